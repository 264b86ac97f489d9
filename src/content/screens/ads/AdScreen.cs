/*
 * Builds the full-window card shown in an advertisement's place and returns its controller,
 * AdCard. Build makes the tip widgets from the Tips table, lays them on a board among the
 * countdown, the progress bar and the close button, and hands those widgets to the controller. The
 * caller gets the component rather than the canvas, and reaches the canvas through its Owner, as
 * ServiceObjects does when it adds the card to the scene.
 */
namespace RepsAndRunway.Content;

/// <summary>The card that covers the window in an advertisement's place: a training tip and a countdown.
/// It draws <see cref="AdCard"/>.</summary>
public static class AdScreen
{
    public const string CloseName = "Close ad";

    /// <summary>
    /// One row makes one tip. The key serves both as the widget's name and as the text key of its
    /// label, so it has to be unique here and present among the texts.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string Icon, Color Color)> Tips =
    [
        ("ad_Tip_WarmUp", "flame", Palette.Orange),
        ("ad_Tip_Form", "dumbbell", Palette.Blue),
        ("ad_Tip_Rest", "offline-time", Palette.Violet),
        ("ad_Tip_Habit", "calendar", Palette.Green),
        ("ad_Tip_Breathe", "heart", Palette.Pink),
        ("ad_Tip_Music", "music", Palette.Violet),
        ("ad_Tip_Goals", "trophy", Palette.Blue),
    ];

    /// <summary>The component sits on the root of the card's own canvas.</summary>
    public static AdCard Build()
    {
        // Made ahead of the tree because the same widgets are needed twice: as the board's
        // children and as the controller's tips.
        List<Widget> tips = [.. Tips.Select(tip => Tip(tip.Key, tip.Icon, tip.Color))];
        var panel = new Widget("Ad card")
        {
            Children =
            [
                // The window's worth of painting is made ahead and stays, so that the card is whole the moment it shows.
                new Backdrop(Palette.Teal) { KeepsPicture = true },
                new Image
                {
                    Sprite = Surfaces.Plate,
                    Place = Place.TopLeft(28, 34, 560, 62),
                    Children =
                    [
                        new Icon("info") { Place = Place.Left(10, 0, 44, 44) },
                        new PlainText(25) { Key = "ad_NoNetwork", Color = Color.White, Place = Place.Fill(new Insets(62, 4, 24, 4)) },
                    ],
                },
                new CloseButton(CloseName) { Place = Place.TopRight(28, 28, 74, 78) }.As(out var close),
                new Image { Sprite = Resources.Sprite("logo"), Place = Place.Top(0, 116, 368, 230) },
                new Image("Tips") { Sprite = Surfaces.Panel, Place = Place.Top(0, 400, 620, 590), Children = tips }.As(out var board),
                new ProgressBar(Palette.Gold, height: 44) { Place = Place.Bottom(34, 176, 500, 44) }.As(out var progress),
                new Image
                {
                    Sprite = Surfaces.Ball(Palette.Pink),
                    Place = Place.Bottom(-236, 146, 104, 104),
                    Children = [new OutlinedText(54).As(out var countdown)],
                },
                new OutlinedText(28) { Key = "ad_RewardNotice", Wraps = true, Place = Place.Bottom(0, 52, 600, 80) }.As(out var notice),
            ],
        };
        // Joins the board after the tips, so it comes later among the children, and it is not
        // named in the tips that AdCard gets. The negative offset lifts it over the board's upper
        // edge.
        board.Add(new Ribbon(Palette.Pink) { Key = "ad_Title", Place = Place.TopBand(-44, Ribbon.Height, 66) });
        // One above the shell's canvas order, which puts the card in front of the shell's canvas.
        return new Canvas("Ad canvas") { Order = Shell.CanvasOrder + 1, Children = [panel] }.Attach(new AdCard
        {
            panel = panel,
            tips = tips,
            rewardNotice = notice,
            countdown = countdown,
            progress = progress.Bar,
            closeButton = close,
        });
    }

    /// <summary>
    /// No tip is given a Place of its own, so they all share one spot on the board and would
    /// overlap if several were visible together. The ball takes a lightened tint of the row's
    /// colour, behind an icon inset by 48.
    /// </summary>
    private static Widget Tip(string key, string icon, Color color) => new(key)
    {
        Children =
        [
            new Image { Sprite = Resources.Sprite("fx/rays"), Color = Palette.Gold, Place = Place.Top(0, 22, 400, 400) },
            new Image
            {
                Sprite = Surfaces.Ball(color.Lighter(.45f)),
                Place = Place.Top(0, 102, 240, 240),
                Children = [new Icon(icon) { Place = Place.Fill(48) }],
            },
            new PlainText(34) { Key = key, Wraps = true, Place = Place.BottomBand(50, 150, 50) },
        ],
    };
}
