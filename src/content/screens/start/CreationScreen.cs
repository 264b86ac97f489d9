/*
 * Builds the screen in one call and wires it to its rules. The tabs, option groups and lock panel
 * are made first, because the widget tree and the controller need the same instances. The tree
 * then takes them in, and last of all one TableCustomCharController receives them with the confirm
 * button and the option buttons. What a press does is left to the attached components.
 */
namespace RepsAndRunway.Content;

/// <summary>The first screen of a new player: the character stands in the gym above her choices.
/// It draws <see cref="TableCustomCharController"/>, <see cref="SkinTab"/> and <see cref="ButtonCustomChar"/>.</summary>
public static class CreationScreen
{
    /// <summary>
    /// A row takes 3 × 184 for the buttons and 2 × 22 between them, 596 in all; a fourth button
    /// would bring it to 802.
    /// </summary>
    private const int OptionsInGroup = 3;

    public static ScreenFrame Build()
    {
        SkinTab[] tabs = [TabOf("Body", "body"), TabOf("Hair", "hair"), TabOf("Colour", "palette")];
        // Enum.GetValues sorts by the values' numbers, not by their place in the source. A new
        // TypeCustom value gets its group from here, but its tab must be written into the list
        // above.
        Widget[] groups = [.. Enum.GetValues<ButtonCustomChar.TypeCustom>().Select(Group)];
        var locked = LockPanel(out var unlockText);
        var screen = new ScreenFrame("Character creation")
        {
            // Taps earn nothing before the career has begun.
            CatchesPointer = true,
            Children =
            [
                new Ribbon(Palette.Pink) { Key = "creation_Title", Place = Place.TopBand(44, Ribbon.Height, 60) },
                new BottomSheet("Choices", height: 430)
                {
                    Children =
                    [
                        new Widget("Tabs")
                        {
                            Place = Place.TopBand(-44, 100),
                            Layout = new Row { Spacing = 14 },
                            Children = [.. tabs.Select(tab => tab.Owner)],
                        },
                        new Well { Place = Place.TopBand(72, 216, 24), Children = [.. groups, locked] },
                        new TextButton("ButtonOK", Palette.Green, fontSize: 42)
                        {
                            Key = "creation_Start",
                            Place = Place.Bottom(0, 24, 400, 100),
                        }.As(out var confirm),
                    ],
                },
            ],
        };

        // Comes after the tree is whole: FindAll searches the screen, so it meets the option
        // buttons only once the groups hang in it.
        screen.Attach(new TableCustomCharController
        {
            anim = screen.Animation,
            confirmButton = confirm,
            skinTabs = tabs,
            ListTableGroup = groups,
            buttonCustomChars = [.. screen.FindAll<ButtonCustomChar>()],
            UnlockPanel = locked,
            unlockText = unlockText,
        });
        return screen;
    }

    /// <summary>
    /// The name also ends the text key, as in creation_Body, so renaming a tab changes which text
    /// it asks for.
    /// </summary>
    private static SkinTab TabOf(string name, string icon)
    {
        var tab = new Tab($"{name} tab", icon) { Key = $"creation_{name}", Place = Place.Center(170, 100) };
        return tab.Attach(new SkinTab { SeletedOP = tab.Selected });
    }

    private static Widget Group(ButtonCustomChar.TypeCustom kind) => new($"{kind} options")
    {
        Layout = new Row { Spacing = 22 },
        Children = [.. Enumerable.Range(0, OptionsInGroup).Select(id => Option(kind, id))],
    };

    private static PushButton Option(ButtonCustomChar.TypeCustom kind, int id)
    {
        var button = new PushButton($"{kind} {id}")
        {
            Place = Place.Center(184, 184),
            Children =
            [
                new PictureTile(Palette.Blue.Lighter(.25f)).As(out var tile),
                new Image("Chosen")
                {
                    Sprite = Surfaces.Selection,
                    Color = Palette.Green,
                    Place = Place.Fill(-4),
                    Children = [new Icon("check") { Place = Place.BottomRight(-8, -8, 60, 60) }],
                }.As(out var mark),
            ],
        };
        // Ids restart at 0 in each group, so a choice is known only by typeCustom and id together.
        button.Attach(new ButtonCustomChar { typeCustom = kind, id = id, icon = tile.Picture, SelectedImg = mark, button = button });
        return button;
    }

    /// <summary>
    /// Catches the pointer, so that a press on it does not go through to the options that share the
    /// Well.
    /// </summary>
    private static Image LockPanel(out OutlinedText text) => new("Locked")
    {
        Sprite = Surfaces.Rounded(26),
        Color = Palette.Ink.WithAlpha(.72f),
        CatchesPointer = true,
        Children =
        [
            new Icon("lock") { Place = Place.Center(0, 34, 96, 96) },
            new OutlinedText(36) { Place = Place.Center(0, -50, 520, 52) }.As(out text),
        ],
    };
}
