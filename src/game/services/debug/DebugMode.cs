namespace RepsAndRunway.Game;

/// <summary>The developer mode: ten presses on a hidden button turn it on, and it is remembered under its object's name.</summary>
public sealed partial class DebugMode : Component
{
    private const int PressesToUnlock = 10;
    private const float ToastSeconds = 3;

    private static DebugMode? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<DebugMode?> InstanceSlot = new();

    private static bool isDebugMode
    {
        get => IsDebugModeSlot.Value;
        set => IsDebugModeSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsDebugModeSlot = new();

    private int showDebugModeCount;

    public static event Action<bool>? OnDebugModeChanged
    {
        add => OnDebugModeChangedSlot.Value += value;
        remove => OnDebugModeChangedSlot.Value -= value;
    }

    private static readonly RunLocal<Action<bool>?> OnDebugModeChangedSlot = new();

    public event Action? debugModeIsOnEvent, debugModeIsOffEvent;

    public static bool IsDebugMode
    {
        get => isDebugMode;
        set
        {
            isDebugMode = value;
            OnDebugModeChangedSlot.Value?.Invoke(value);
            instance?.Apply(value);
        }
    }

    public static bool IsAuto
    {
        get => IsAutoSlot.Value;
        private set => IsAutoSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsAutoSlot = new();

    /// <summary>Shown only while the mode is on. Without it the saved flag is not read.</summary>
    public Toggle? debugModeToggle { get; init; }

    public Button? buttonDebugModeButton { get; init; }

    /// <summary>Shown only while the mode is on.</summary>
    public IReadOnlyList<SceneObject> debugGroup { get; init; } = [];

    public Label? textWinLose { get; init; }

    public static void UpdateWinLose()
    {
        if (DataManager.UserData is { } user)
            instance?.textWinLose?.Text = $"WS:{user.WinStreak}  LS:{user.LoseStreak}";
    }

    public void ShowDebugMode()
    {
        if (++showDebugModeCount < PressesToUnlock)
            return;
        UIToast.ShowLoading("Debug mode is show!", ToastSeconds);
        IsDebugMode = true;
        UpdateWinLose();
    }

    public void DebugChanged(bool isOn)
    {
        foreach (var member in debugGroup.Where(member => member.IsAlive))
            member.Active = isOn;
    }

    public void SwitchAutoPlay()
    {
        IsAuto = !IsAuto;
        UIToast.ShowNotice($"Auto play is turned {(IsAuto ? "ON" : "OFF")}!");
    }

    protected override void OnCreate()
    {
        instance = this;
        WarnIfMissing(showLogPanelToggle, "showLogPanel")?.Changed += ShowLogPanel;
        WarnIfMissing(sendDebugButton, nameof(sendDebugButton))?.Clicked += SendDebugMode;
        WarnIfMissing(buttonDebugModeButton, nameof(buttonDebugModeButton))?.Clicked += ShowDebugMode;
        if (debugModeToggle is null)
            return;
        IsDebugMode = Prefs.GetInt(Owner.Name) == 1;
        debugModeToggle.Changed += isOn => IsDebugMode = isOn;
    }

    private static T? WarnIfMissing<T>(T? control, string name)
    {
        if (control is null)
            Engine.Log.Warning($"[UILog] {name} is NULL");
        return control;
    }

    private void Apply(bool isOn)
    {
        (isOn ? debugModeIsOnEvent : debugModeIsOffEvent)?.Invoke();
        debugModeToggle?.IsOn = isOn;
        debugModeToggle?.Active = isOn;
        DebugChanged(isOn);
        Prefs.SetInt(Owner.Name, isOn ? 1 : 0);
        Prefs.Save();
    }
}
