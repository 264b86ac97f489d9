/*
 * Keeps the sound, music and vibration switches in step with their images and with Prefs. OnStart
 * reads the stored states and replays them through ElementInteract in zero seconds; a tap flips a
 * flag and takes the same path with a visible slide. ElementInteract picks the image change by
 * element and layout, then stores the state. Slide locks a moving knob's switch until its tween
 * completes.
 */
namespace RepsAndRunway.Game;

public enum SettingType
{
    /// <summary>Switches with sliding knobs.</summary>
    IphoneBar,

    /// <summary>A picture for on and one for off.</summary>
    CommonOnOff,
}

public enum SettingElements
{
    Sound,
    Music,
    Vibrate,
}

/// <summary>Shows and stores the sound, music and vibration switches. A layout needs only its own images wired.</summary>
public sealed class SettingsPopupController : Component
{
    private const float KnobSeconds = .3f;
    /// <summary>
    /// On is 0 and off is 1. Swapping them would turn round the settings that players have already
    /// stored.
    /// </summary>
    private const int StoredOn = 0, StoredOff = 1;

    /// <summary>
    /// False while the knob slides, so that a second tap cannot flip the state in mid-slide.
    /// Vibration needs no such lock, because it only swaps a sprite.
    /// </summary>
    private bool canInteractSound = true, canInteractMusic = true;

    public SettingType currentSettingType { get; init; } = SettingType.CommonOnOff;

    /// <summary>A knob's x when off and when on.</summary>
    public Vector2 posLeftRight { get; init; } = new(-45, 45);

    public bool isSoundOn { get; private set; } = true;

    public bool isMusicOn { get; private set; } = true;

    public bool isVibrateOn { get; private set; } = true;

    public Image? shapeSound { get; init; }

    public Image? shapeMusic { get; init; }

    public Image? shapeVibrate { get; init; }

    public Image? btnSound { get; init; }

    public Image? btnMusic { get; init; }

    public Sprite? shapeOn { get; init; }

    public Sprite? shapeOff { get; init; }

    public Sprite? musicOn { get; init; }

    public Sprite? musicOff { get; init; }

    public Sprite? vibrateOn { get; init; }

    public Sprite? vibrateOff { get; init; }

    public required Button musicButton { get; init; }

    public required Button vibrateButton { get; init; }

    public required Button quitButton { get; init; }

    private bool Slides => currentSettingType == SettingType.IphoneBar;

    public void soundInteract()
    {
        // Does nothing in the CommonOnOff layout. The lock is tested before the flag flips, so an
        // ignored tap leaves state and image in agreement.
        if (Slides && canInteractSound)
            ElementInteract(SettingElements.Sound, isSoundOn = !isSoundOn, KnobSeconds);
    }

    public void musicInteract()
    {
        if (canInteractMusic)
            ElementInteract(SettingElements.Music, isMusicOn = !isMusicOn, KnobSeconds);
    }

    public void VibrateInteract() => ElementInteract(SettingElements.Vibrate, isVibrateOn = !isVibrateOn, KnobSeconds);

    public void QuitGame() => App.Quit();

    /// <summary>
    /// An iterator: calling it runs nothing until something steps through it, and the game quits on
    /// the step after the wait.
    /// </summary>
    public IEnumerator<Wait> QuitGameAfterDelay()
    {
        yield return Wait.Seconds(2);
        QuitGame();
    }

    protected override void OnCreate()
    {
        musicButton.Clicked += musicInteract;
        vibrateButton.Clicked += VibrateInteract;
        quitButton.Clicked += QuitGame;
    }

    protected override void OnStart()
    {
        (isSoundOn, isMusicOn, isVibrateOn) = (IsOn(SettingElements.Sound), IsOn(SettingElements.Music), IsOn(SettingElements.Vibrate));
        // Zero seconds puts the knob in place without a slide. The replay also writes the state
        // just read back to Prefs, unchanged.
        ElementInteract(SettingElements.Music, isMusicOn, 0);
        ElementInteract(SettingElements.Vibrate, isVibrateOn, 0);
        // In the other layout the stored sound state is read but not applied, so Mixer.Volume is
        // left alone.
        if (Slides)
            ElementInteract(SettingElements.Sound, isSoundOn, 0);
    }

    /// <summary>
    /// The last arm takes whatever is not sound or music, so a new element needs its own arm or it
    /// would share the vibration key.
    /// </summary>
    private static string PrefKey(SettingElements element) => element switch
    {
        SettingElements.Sound => "soundState",
        SettingElements.Music => "musicState",
        _ => "vibrateState",
    };

    private static bool IsOn(SettingElements element) => Prefs.GetInt(PrefKey(element)) == StoredOn;

    private void ElementInteract(SettingElements settingElements, bool turnOn, float timeMove)
    {
        switch (settingElements)
        {
            case SettingElements.Sound:
                Slide(btnSound, shapeSound, turnOn, timeMove, free => canInteractSound = free);
                Mixer.Volume = turnOn ? 1 : 0;
                break;
            // The guarded case must stand before the plain one for the same element, which handles
            // the layout without knobs.
            case SettingElements.Music when Slides:
                Slide(btnMusic, shapeMusic, turnOn, timeMove, free => canInteractMusic = free);
                break;
            case SettingElements.Music:
                shapeMusic?.Sprite = turnOn ? musicOn : musicOff;
                break;
            case SettingElements.Vibrate when Slides:
                shapeVibrate?.Sprite = turnOn ? shapeOn : shapeOff;
                break;
            case SettingElements.Vibrate:
                shapeVibrate?.Sprite = turnOn ? vibrateOn : vibrateOff;
                break;
        }

        Prefs.SetInt(PrefKey(settingElements), turnOn ? StoredOn : StoredOff);
    }

    private void Slide(Image? knob, Image? shape, bool turnOn, float seconds, Action<bool> setFree)
    {
        shape?.Sprite = turnOn ? shapeOn : shapeOff;
        // Returns before locking, since without a tween nothing would unlock the switch again.
        if (knob is null)
            return;
        // Locked before the tween is made. Were it locked afterwards, a tween of zero seconds that
        // completed at once would leave the switch locked for good.
        setFree(false);
        // The pair holds two x positions: its X is the off place, -45 by default, and its Y the on
        // place, 45.
        knob.TweenLocalPosition(Axis.X, turnOn ? posLeftRight.Y : posLeftRight.X, seconds).OnComplete(() => setFree(true));
    }
}
