namespace RepsAndRunway.Game;

/// <summary>The vibration switch, which answers with a buzz when it is switched on.</summary>
public sealed class UIVibrate : UIToggle
{
    private static UIVibrate? created
    {
        get => CreatedSlot.Value;
        set => CreatedSlot.Value = value;
    }

    private static readonly RunLocal<UIVibrate?> CreatedSlot = new();

    /// <summary>Vibrates once if the player allows it.</summary>
    public static void Vibrate() => created?.ToggleVibrate(created.isOn);

    public void ToggleVibrate(bool isOn)
    {
        if (isOn)
            App.Device.Vibrate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        created = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle.Changed += ToggleVibrate;
    }
}
