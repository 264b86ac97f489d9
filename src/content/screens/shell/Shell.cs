namespace RepsAndRunway.Content;

/// <summary>What lies over every screen of the game, and the managers that its settings steer.
/// It holds <see cref="LocalizedManager"/>, <see cref="MusicManager"/>, <see cref="QualityManager"/>, <see cref="SoundManager"/> and
/// <see cref="UIManager"/>.</summary>
public sealed class Shell
{
    public const int CanvasOrder = 50;

    public Shell()
    {
        var localization = new LocalizedManager();
        Settings = new SettingsScreen(localization);
        Praise = Toasts.Praise();
        var debug = new DebugTools(Settings);
        var source = new AudioSource();
        var music = new MusicManager { audioSourceReal = source, musicToggle = Settings.Music };
        var quality = new QualityManager { graphicSlider = Settings.QualitySlider, qualityStatus = Settings.QualityName };
        Root = new SceneObject("Shell")
        {
            Components = [localization, quality],
            Children =
            [
                new SceneObject("Sounds") { Components = [new SoundManager { soundToggle = Settings.Sound }] },
                new SceneObject("Music") { Components = [source, music] },
                new Canvas("Shell canvas")
                {
                    Order = CanvasOrder,
                    Components = [new UIManager { versionBuildTexts = [Settings.Version], takeScreenshot = debug.Screenshot }],
                    Children = [Praise.Owner, debug.Overlay, Settings.Popup, MessageBox.Build(), Toasts.Bar()],
                },
            ],
        };
    }

    /// <summary>Goes early in the base scene, so that the language is loaded before anything else starts.</summary>
    public SceneObject Root { get; }

    public SettingsScreen Settings { get; }

    public UIPerfectToast Praise { get; }
}
