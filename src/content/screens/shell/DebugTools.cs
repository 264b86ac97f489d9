/*
 * Builds the debug tools in two places: a strip added to the settings popup, and an overlay with
 * the log that the caller must put in the scene. DebugMode sits on the overlay and gets the
 * controls of both. Its debugGroup holds the strip and the log group but not the overlay, so
 * hiding the group leaves the component itself in place.
 */
namespace RepsAndRunway.Content;

/// <summary>What debug mode shows: a strip of tools under the settings, and the rolling log over the game.
/// It draws <see cref="DebugMode"/>.</summary>
public sealed class DebugTools
{
    public DebugTools(SettingsScreen settings)
    {
        var buttonPlace = Place.Center(76, 78);
        // The text ends at 8 + 30 = 38 and the tools begin at 136 - 14 - 80 = 42, so the two bands
        // just miss each other.
        var strip = settings.Popup.Add(new Image("Debug tools")
        {
            Sprite = Surfaces.Plate,
            Place = Place.Bottom(0, 24, 660, 136),
            Children =
            [
                new PlainText(20) { Color = Color.White, Place = Place.TopBand(8, 30) }.As(out var streaks),
                new Widget("Tools")
                {
                    Place = Place.BottomBand(14, 80),
                    Layout = new Row { Spacing = 16 },
                    Children =
                    [
                        NewSwitch("Debug mode", "Debug").As(out var mode),
                        NewSwitch("Show log", "Log").As(out var showLog),
                        new IconButton("Share log", "share") { Place = buttonPlace }.As(out var share),
                        new IconButton("Auto play", "play") { Place = buttonPlace }.As(out var autoPlay),
                        new IconButton("Screenshot", "camera", Palette.Teal) { Place = buttonPlace }.As(out var screenshot),
                    ],
                },
            ],
        });

        var log = new PlainText(20) { Color = Palette.IncomeOnDark, Align = Align.Left, Wraps = true, Place = Place.Fill(20) };

        // The log lets the pointer through, so that the game can be played under it.
        var logPanel = new Image("Log")
        {
            Sprite = Surfaces.Plate,
            Place = Place.TopBand(170, 560, 24),
            Active = false,
            Children = [log],
        };
        // The panel has a parent of its own so that it can be hidden in two ways: by itself
        // through logPanel, or with the strip through debugGroup.
        var logGroup = new Widget("Log group") { Children = [logPanel] };

        // The name is the key under which the mode is remembered.
        Overlay = new Widget("DebugMode") { Children = [logGroup] };
        Overlay.Attach(new DebugMode
        {
            debugModeToggle = mode,
            autoPlayButton = autoPlay,
            buttonDebugModeButton = settings.HiddenButton,
            debugGroup = [strip, logGroup],
            sendDebugButton = share,
            showLogPanelToggle = showLog,
            logPanel = logPanel,
            textLog = log,
            textWinLose = streaks,
        });
        // DebugMode does not get this button; Shell passes it to UIManager.
        Screenshot = screenshot;
    }

    public Widget Overlay { get; }

    public Button Screenshot { get; }

    private static Switch NewSwitch(string name, string caption) =>
        new(name) { Place = Place.Center(Switch.Width, Switch.Height), Caption = { Text = caption }, IsOn = false };
}
