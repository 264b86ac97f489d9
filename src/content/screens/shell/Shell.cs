namespace RepsAndRunway.Content;

/// <summary>What lies over every screen of the game, and the managers that its settings steer.</summary>
public sealed class Shell
{
    public const int CanvasOrder = 50;

    public Shell()
    {
        var localization = new LocalizedManager();
        var musicSource = new AudioSource();
        Settings = new SettingsScreen(localization);
        Praise = Toasts.Praise();
        Root = new SceneObject("Shell")
        {
            Components = [localization],
            Children =
            [
                new SceneObject("Sounds") { Components = [new SoundManager { soundToggle = Settings.Sound }] },
                new SceneObject("Music") { Components = [musicSource, new MusicManager { audioSourceReal = musicSource, musicToggle = Settings.Music }] },
                new SceneObject("Quality") { Components = [new QualityManager { graphicSlider = Settings.QualitySlider, qualityStatus = Settings.QualityName }] },
                new Canvas("Shell canvas")
                {
                    Order = CanvasOrder,
                    Components = [new UIManager { versionBuildTexts = [Settings.Version] }],
                    Children = [Praise.Owner, Settings.Popup, MessageBox.Build(), Toasts.Bar()],
                },
            ],
        };
    }

    /// <summary>Goes early in the base scene, so that the language is loaded before anything else starts.</summary>
    public SceneObject Root { get; }

    public SettingsScreen Settings { get; }

    public UIPerfectToast Praise { get; }
}
