/*
 * Builds the wardrobe popup from one table of shelves. Build turns each Shelf into a tab and a
 * table through TabOf and TableOf, sets their widgets into a bottom sheet with a main button, and
 * hands the same components to a SkinManager attached to the screen, which it returns. The tables,
 * lock notices and main button start inactive, so nothing here decides which of them is shown.
 * Raise slides the sheet in whenever the screen's show animation starts.
 */
namespace RepsAndRunway.Content;

/// <summary>The wardrobe: the character stands in the gym, above a sheet of things to try on.
/// It draws <see cref="SkinManager"/>, <see cref="SkinTab"/> and <see cref="SkinTable"/>.</summary>
public static class WardrobeScreen
{
    private const float SheetHeight = 470, ShelfHeight = 310, SlideSeconds = .3f;

    /// <summary>By <see cref="TableType"/>.</summary>
    private static readonly ImmutableArray<Shelf> Shelves =
    [
        new(TableType.Skins, "Outfits", "shirt", Palette.Pink, Columns: 4, Rows: 2),
        new(TableType.Hair, "Hair", "hair", Palette.Teal, Columns: 3, Rows: 2),
        new(TableType.Color, "Colour", "palette", Palette.Violet, Columns: 3, Rows: 2),
        new(TableType.Body, "Body", "body", Palette.Blue, Columns: 3, Rows: 1),
    ];

    /// <summary>
    /// Name is also part of the tab's key, so renaming "Outfits" changes the key "wardrobe_Outfits"
    /// along with the object names.
    /// </summary>
    private sealed record Shelf(TableType Type, string Name, string Icon, Color Color, int Columns, int Rows);

    public static SkinManager Build()
    {
        // Both lists come from Shelves in the same order, so tab i belongs to table i. They are
        // made into arrays because each is read twice, for the children and for the manager; a
        // lazy query would build a second, unrelated set of widgets.
        SkinTab[] tabs = [.. Shelves.Select(TabOf)];
        SkinTable[] tables = [.. Shelves.Select(TableOf)];
        var screen = new ScreenFrame("Wardrobe", UIAnimation.NavigationType.Popup)
        {
            CatchesPointer = true,
            Children =
            [
                new Ribbon(Palette.Pink) { Key = "tab_Wardrobe", Place = Place.TopBand(30, Ribbon.Height, 120) },
                new CloseButton("Close Wardrobe") { Place = Place.TopRight(20, 36, 78, 82) }.As(out var exit),
                new BottomSheet("Shelves", SheetHeight)
                {
                    Children =
                    [
                        new Widget("Tabs")
                        {
                            Place = Place.TopBand(-30, 84),
                            Layout = new Row { Spacing = 10 },
                            Children = [.. tabs.Select(tab => tab.Owner)],
                        },
                        new Well { Place = Place.TopBand(60, ShelfHeight, 16), Children = [.. tables.Select(table => table.Owner)] },
                        new PushButton("Wear")
                        {
                            Active = false,
                            Place = Place.Bottom(0, 10, 360, 82),
                            Children =
                            [
                                Face(Palette.Blue, "video", out var offerText).As(out var offer),
                                Face(Palette.Green, "shirt", out var doneText).As(out var done),
                            ],
                        }.As(out var collect),
                    ],
                }.As(out var sheet),
            ],
        };
        // Only this caption gets its key here; the offer's caption goes to the manager as
        // CollectText.
        doneText.Key = "wardrobe_Done";

        var rules = screen.Attach(new SkinManager
        {
            anim = screen.Animation,
            exitButton = exit,
            skinTabs = tabs,
            skinTables = tables,
            CollectButton = collect,
            videoOffer = offer,
            plainClose = done,
            CollectText = offerText,
        });
        // Hooked to the event rather than run once, so the slide starts afresh with each show.
        screen.Animation.OnShowStarted += () => Raise(sheet);
        return rules;
    }

    private static void Raise(Widget sheet)
    {
        // Half of 470 is 235, so the sheet travels from -235 to 235, exactly its own height. The
        // start position must be set before the tween, or a second show would begin where the last
        // one ended.
        var rest = Vector2.UnitY * SheetHeight / 2;
        sheet.AnchoredPosition = -rest;
        sheet.TweenAnchoredPosition(rest, SlideSeconds).Ease(Ease.OutCubic).Unscaled();
        SoundManager.Play("sfx_popup");
    }

    private static SkinTab TabOf(Shelf shelf)
    {
        var tab = new Tab($"{shelf.Name} tab", shelf.Icon) { Key = $"wardrobe_{shelf.Name}", Place = Place.Center(160, 84) };
        return tab.Attach(new SkinTab { SeletedOP = tab.Selected });
    }

    private static SkinTable TableOf(Shelf shelf)
    {
        const float Margins = 24;
        // Each row but the last is followed by a gap, so one gap is added before dividing and
        // taken off each cell after. With 310 - 24 = 286 to fill, one row gives a cell of 286, and
        // two rows give 143 less half a gap each, which with the gap between them make 286 again.
        float cellHeight = (ShelfHeight - Margins + ScrollList.Gap) / shelf.Rows - ScrollList.Gap;
        var table = new Widget($"{shelf.Name} table")
        {
            Active = false,
            Children =
            [
                new ScrollList($"{shelf.Name} list", shelf.Columns, cellHeight)
                {
                    Place = Place.Fill(new Insets(0, 4, 0, -4)),
                }.As(out var list),
                new LockNotice("Tab locked", shelf.Icon, "wardrobe_Locked") { Active = false, CatchesPointer = true }.As(out var locked),
            ],
        };
        // The cells get the same height as the list was built with; the two must change together.
        return table.Attach(new SkinTable
        {
            tableType = shelf.Type,
            content = list.Content,
            itemSkinPB = WardrobeCell.On(shelf.Color, cellHeight),
            UnlockPanel = locked,
            UnlockText = locked.Level,
        });
    }

    /// <summary>One of the main button's two looks.</summary>
    private static Image Face(Color color, string icon, out OutlinedText caption) => new()
    {
        Sprite = Surfaces.Button(color),
        Children =
        [
            new Icon(icon) { Place = Place.Left(22, Surfaces.Lip / 2, 56, 56) },
            new OutlinedText(36)
            {
                OutlineColor = color.Edge(),
                Place = Place.Fill(new Insets(84, 6, 40, 6 + Surfaces.Lip)),
            }.As(out caption),
        ],
    };
}
