/*
 * Builds a grid of test tools for a contest and attaches the components that show level, score and
 * combo and drive the buttons. The frame itself exists in any mode; only the grid inside it
 * follows debug mode, so the components stay in place when the tools are hidden. The praise toast
 * comes from the caller and is passed on to UIScore without becoming a child of this bar.
 */
namespace RepsAndRunway.Content;

/// <summary>
/// A developer's buttons at the top of a contest, under the boss level and the score. The contest has its own controls
/// and its own end, so all of it shows only in debug mode.
/// It draws <see cref="UIInfo"/>, <see cref="UIScore"/> and <see cref="UIInGame"/>.
/// </summary>
public static class InGameBar
{
    public static UIInGame Build(UIPerfectToast praise)
    {
        // Twelve cells in three columns make four rows, with the gauges as the first. Play, Pause,
        // Resume and Back are caught for UIInGame as well as having click actions; the other five
        // buttons only have their actions.
        var tools = new Widget("Test tools")
        {
            Active = DebugMode.IsDebugMode,
            Place = Place.Top(0, 10, 420, 0),
            Layout = new Grid(Columns: 3, CellHeight: 60) { Spacing = 6 },
            Children =
            [
                Gauge("crown", out var level),
                Gauge("star", out var score),
                Gauge("flame", out var combo),
                Tool("Play", Palette.Green, static () => GameStateManager.Play()).As(out var play),
                Tool("Pause", Palette.Violet, static () => GameStateManager.Pause()).As(out var pause),
                Tool("Resume", Palette.Green, static () => GameStateManager.Play()).As(out var resume),
                Tool("Back", Palette.Violet, UIInGame.backButtonOnClick).As(out var back),
                Tool("Win", Palette.Gold, UIInGame.Ins_BtnGameComplete),
                Tool("Lose", Palette.Red, UIInGame.Ins_BtnGameOver),
                Tool("Gym", Palette.Pink, UIInGame.Ins_BtnBack),
                Tool("Toast", Palette.Teal, UIInGame.Ins_Toast),
                Tool("Popup", Palette.Teal, UIInGame.Ins_Popup),
            ],
        };
        // The Active set above covers the mode at the time of building and this handler covers
        // later changes. Without it the tools would keep their first state.
        DebugMode.OnDebugModeChanged += isOn => tools.Active = isOn;

        var bar = new ScreenFrame("In-game bar", UIAnimation.NavigationType.None)
        {
            Components = [new UIInfo { levelTxt = level }, new UIScore { scoreTxt = score, comboTxt = combo, perfectToast = praise }],
            Children = [tools],
        };
        return bar.Attach(new UIInGame
        {
            anim = bar.Animation,
            playButton = play,
            pauseButton = pause,
            resumeButton = resume,
            backButton = back,
        });
    }

    /// <summary>
    /// The "0" stands until a component writes a value. The icon covers 4 to 48, and the text
    /// starts right after it at 48.
    /// </summary>
    private static Image Gauge(string icon, out PlainText value) => new()
    {
        Sprite = Surfaces.Plate,
        Children =
        [
            new Icon(icon) { Place = Place.Left(4, 0, 44, 44) },
            new PlainText(24) { Text = "0", Color = Color.White, Place = Place.Fill(new Insets(48, 4, 12, 4)) }.As(out value),
        ],
    };

    /// <summary>
    /// The caption is set as plain Text and not as a Key, so a new tool needs no entry among the
    /// texts.
    /// </summary>
    private static TextButton Tool(string caption, Color color, Action onClick) =>
        new($"Test {caption}", color, fontSize: 24) { Text = caption, OnClick = onClick };
}
