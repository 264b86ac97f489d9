/*
 * Builds one button for each MainTab value and hands its parts to a MenuTab. Two orders are at
 * work: Tabs follows the enum's values, while LeftToRight decides where a button stands. A value
 * missing from LeftToRight still gets a button, inactive and without icon or caption, so the later
 * entries of Tabs keep their index.
 */
namespace RepsAndRunway.Content;

/// <summary>The five tabs across the bottom of the main screen. The chosen one rises out of the strip.
/// It draws <see cref="MenuTab"/>.</summary>
public sealed class TabStrip : Image
{
    public const float Height = 108;

    private const float TabWidth = 142;

    /// <summary>
    /// The negative top inset lifts the chosen tab's ground 16 above its button.
    /// </summary>
    private static readonly Place Raised = Place.Fill(new Insets(2, -16, 2, 4));

    private static readonly ImmutableArray<MainTab> LeftToRight =
        [MainTab.Catwalk, MainTab.Wardrobe, MainTab.Fitness, MainTab.Decor, MainTab.Upgrades];

    public TabStrip()
        : base("Tab strip")
    {
        (Color, Place) = (Palette.Ink, Place.BottomBand(0, Height));
        Add(new Image { Color = Palette.Violet.Darker(.3f), Place = Place.TopBand(0, 4) });
        // GetValues sorts by value, so a tab's number works as an index only while the enum runs
        // from 0 without gaps.
        Tabs = [.. Enum.GetValues<MainTab>().Select(AddTab)];
    }

    /// <summary>By <see cref="MainTab"/>.</summary>
    public IReadOnlyList<MenuTab> Tabs { get; }

    private MenuTab AddTab(MainTab tab)
    {
        int slot = LeftToRight.IndexOf(tab);
        // Slot 0 lands at (0 - 2) * 142 = -284 and slot 2 at 0. The integer division centres the
        // row only for an odd number of tabs.
        var place = Place.Center((slot - LeftToRight.Length / 2) * TabWidth, 0, TabWidth, Height);
        var button = Add(new PushButton($"{tab} tab") { Active = slot >= 0, Place = place });
        var chosen = new Image("Chosen") { Sprite = Surfaces.Button(Palette.Pink), Place = Raised, Active = false };
        if (button.Active)
        {
            // The icon name is lower-cased and the text key is not: Decor gives "tab-decor" and
            // "tab_Decor".
            string icon = $"tab-{tab}".ToLowerInvariant(), key = $"tab_{tab}";
            var resting = Palette.Violet.Lighter(.3f);
            button.Add(new Icon(icon) { Color = resting, Place = Place.Top(0, 16, 54, 54) });
            button.Add(new PlainText(21) { Key = key, Color = resting, Place = Place.BottomBand(8, 28, 8) });
            chosen.Add(new Icon(icon) { Place = Place.Top(0, 10, 66, 66) });
            chosen.Add(new OutlinedText(23) { Key = key, OutlineColor = Palette.Pink.Darker(.9f), Place = Place.BottomBand(14, 30, 8) });
        }

        return button.Attach(new MenuTab
        {
            seletedImage = button.Add(chosen),
            notificationIcon = button.Add(new Badge { Active = false, Place = Place.TopRight(14, -4, 36, 36) }),
        });
    }
}
