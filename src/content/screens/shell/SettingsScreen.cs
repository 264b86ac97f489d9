/*
 * Builds the settings popup and exposes the controls that other objects must reach. The
 * constructor lays out the rows through Setting, QualitySetting and LanguagePicker, attaches the
 * components that react to the switches, and then publishes the controls as properties. Shell
 * passes these to the sound, music, quality and UI managers, while DebugTools takes HiddenButton
 * and adds its strip to Popup. The screen must therefore be built before them.
 */
namespace RepsAndRunway.Content;

/// <summary>The settings popup, and the controls in it that the managers listen to.
/// It draws <see cref="SettingsPopupController"/>, <see cref="UIToggle"/>, <see cref="UIVibrate"/> and <see cref="UISlider"/>.</summary>
public sealed class SettingsScreen
{
    private const float RowHeight = 96;

    /// <summary>
    /// Pass the same LocalizedManager that runs in the scene, since the language arrows call it
    /// directly.
    /// </summary>
    public SettingsScreen(LocalizedManager localization)
    {
        Popup = new Popup("Settings", height: 900, Palette.Violet)
        {
            Key = "settings_Title",
            Content =
            [
                new Widget("Rows")
                {
                    // Four rows of 96, one of 160 and four gaps of 10 make 584; a further row of
                    // the usual height adds 106 to what the popup must hold.
                    Layout = new Column { Spacing = 10 },
                    Children =
                    [
                        Setting("sound", "settings_Sound", out var soundIcon, NewSwitch("Sound").As(out var sound)),
                        Setting("music", "settings_Music", out var musicIcon, NewSwitch("Music").As(out var music)),
                        Setting("vibration", "settings_Vibration", out var vibrationIcon, NewSwitch("Vibration").As(out var vibration)),
                        QualitySetting(out var qualitySlider, out var qualityName),
                        Setting("language", "settings_Language", out _, LanguagePicker(localization)),
                    ],
                },
                new TextButton("Quit", Palette.Pink, "quit", 30) { Key = "settings_Quit", Place = Place.Bottom(0, 52, 360, 92) }
                    .As(out var quit),
                new Button("Version")
                {
                    Color = Color.Clear,
                    Place = Place.Bottom(0, 0, 400, 42),
                    Children = [new PlainText(20) { Color = Palette.Muted }.As(out var version)],
                }.As(out var hidden),
            ],
        };

        // For music and vibration the controller gets an on and an off sprite along with the row's
        // icon. Sound is not among them and shows its state through UIToggle instead.
        Popup.Attach(new SettingsPopupController
        {
            shapeMusic = musicIcon,
            musicOn = Icon.Named("music"),
            musicOff = Icon.Named("music-off"),
            shapeVibrate = vibrationIcon,
            vibrateOn = Icon.Named("vibration"),
            vibrateOff = Icon.Named("vibration-off"),
            musicButton = music,
            vibrateButton = vibration,
            quitButton = quit,
        });
        // The off picture is a child laid over the sound icon, so it can be shown or hidden
        // without changing the icon's own sprite.
        sound.Attach(new UIToggle { status = sound.Caption.Localized, objOff = soundIcon.Add(new Icon("sound-off")) });
        music.Attach(new UIToggle { status = music.Caption.Localized });
        vibration.Attach(new UIVibrate { status = vibration.Caption.Localized });
        Popup.Close.Clicked += () => Popup.Animation.Hide();

        (Sound, Music, Version, HiddenButton) = (sound, music, version, hidden);
        (QualitySlider, QualityName) = (qualitySlider.Attach(new UISlider { autoSaveLoad = false }), qualityName.Localized);
    }

    public Popup Popup { get; }

    public Toggle Sound { get; }

    public Toggle Music { get; }

    /// <summary>
    /// Shell gives it to QualityManager together with QualityName.
    /// </summary>
    public UISlider QualitySlider { get; }

    public UILocalizedText QualityName { get; }

    public Label Version { get; }

    /// <summary>Lies unseen over the version text; it leads to debug mode.</summary>
    public Button HiddenButton { get; }

    public void Open() => Popup.Animation.Show();

    private static Switch NewSwitch(string name) => new(name) { Place = Place.Right(20, 2, Switch.Width, Switch.Height) };

    /// <summary>
    /// The label ends at 96 + 170 = 266 and the card has no layout for its controls, so they must
    /// bring places that keep clear of it.
    /// </summary>
    private static Card Setting(string iconName, string key, out Icon icon, params Widget[] controls) => new()
    {
        Place = Place.TopBand(0, RowHeight),
        Children =
        [
            new Icon(iconName) { Place = Place.TopLeft(18, 14, 62, 62) }.As(out icon),
            new PlainText(30) { Key = key, Align = Align.Left, Place = Place.TopLeft(96, 20, 170, 50) },
            .. controls,
        ],
    };

    private static Card QualitySetting(out SliderBar slider, out PlainText level)
    {
        level = new PlainText(28) { Color = Palette.Blue.Darker(.2f), Align = Align.Right, Place = Place.TopRight(28, 20, 240, 50) };
        slider = new SliderBar("Quality", Palette.Blue) { Place = Place.BottomBand(18, 60, 48) };
        var card = Setting("quality", "settings_Quality", out _, level, slider);
        // The slider starts at 160 - 18 - 60 = 82, below the label and the level that end at 70;
        // the usual height of 96 would push it over them.
        card.Place = Place.TopBand(0, 160);
        return card;
    }

    private static Well LanguagePicker(LocalizedManager localization)
    {
        // currentName is static, so building another screen redirects it to that screen's label.
        // The insets of 66 keep the name clear of the arrows, which are 60 wide.
        LocalizedManager.currentName = new PlainText(26) { Place = Place.Fill(new Insets(66, 4, 66, 0)) };
        return new Well
        {
            Place = Place.Right(18, 2, 284, 64),
            Children =
            [
                LocalizedManager.currentName,
                Arrow("Previous language", "back", Place.Left(0, 0, 60, 66), -1),
                Arrow("Next language", "arrow-right", Place.Right(0, 0, 60, 66), 1),
            ],
        };

        IconButton Arrow(string name, string icon, Place place, int step) =>
            new(name, icon, Palette.Blue) { Place = place, OnClick = () => localization.NextLanguage(step) };
    }
}
