/*
 * Holds the debug and auto-play switches, saves the debug flag and keeps an in-game log. A change
 * of mode goes through the IsDebugMode setter, which stores the flag, raises OnDebugModeChanged
 * and lets Apply update the current component's controls and the saved value. OnCreate registers
 * the component, connects its buttons and restores the flag through the same setter. The static
 * values live in one State object, while the press count and the controls belong to the component.
 */
using System.Globalization;

namespace RepsAndRunway.Game;

/// <summary>The developer mode: ten presses on a hidden button turn it on, and it is remembered under its object's name.</summary>
public sealed class DebugMode : Component
{
    private const int PressesToUnlock = 10;
    private const float ToastSeconds = 3;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static DebugMode? instance
    {
        get => state.Instance;
        set => state.Instance = value;
    }

    private static bool isDebugMode
    {
        get => state.IsDebugMode;
        set => state.IsDebugMode = value;
    }

    private int showDebugModeCount;

    /// <summary>
    /// Subscribers are kept in State, so replacing the component does not drop them; they must
    /// remove themselves.
    /// </summary>
    public static event Action<bool>? OnDebugModeChanged
    {
        add => state.OnDebugModeChanged += value;
        remove => state.OnDebugModeChanged -= value;
    }

    public event Action? debugModeIsOnEvent, debugModeIsOffEvent;

    public required Button autoPlayButton { get; init; }

    public static bool IsDebugMode
    {
        get => isDebugMode;
        set
        {
            // The old value is not compared, so setting the same one again raises the events and
            // saves once more. With no instance the flag changes but is not saved.
            isDebugMode = value;
            state.OnDebugModeChanged?.Invoke(value);
            instance?.Apply(value);
        }
    }

    public static bool IsAuto
    {
        get => state.IsAuto;
        private set => state.IsAuto = value;
    }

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
        // The count is not reset: the first nine presses do nothing, and the tenth and any later
        // one turn the mode on.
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
        // Must come before the flag is restored below, because the setter reaches Apply through
        // this instance.
        instance = this;
        autoPlayButton.Clicked += SwitchAutoPlay;
        WarnIfMissing(showLogPanelToggle, "showLogPanel")?.Changed += ShowLogPanel;
        WarnIfMissing(sendDebugButton, nameof(sendDebugButton))?.Clicked += SendDebugMode;
        WarnIfMissing(buttonDebugModeButton, nameof(buttonDebugModeButton))?.Clicked += ShowDebugMode;
        if (debugModeToggle is null)
            return;
        IsDebugMode = Prefs.GetInt(Owner.Name) == 1;
        // Connected after the restore, so setting the toggle's first state does not run this
        // handler.
        debugModeToggle.Changed += isOn => IsDebugMode = isOn;
    }

    /// <summary>
    /// Returns the control it was given so that the caller can subscribe in the same expression; a
    /// null one is logged and the subscription skipped.
    /// </summary>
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
        // The key is the object's name, so renaming the object loses the saved flag.
        Prefs.SetInt(Owner.Name, isOn ? 1 : 0);
        Prefs.Save();
    }

    private const string datePatt = "hh:mm:ss tt", Separator = "--------------------\n";

    /// <summary>Newest first.</summary>
    private static List<string> events => state.Events;

    public Button? sendDebugButton { get; init; }

    public Toggle? showLogPanelToggle { get; init; }

    public SceneObject? logPanel { get; init; }

    public Label? textLog { get; init; }

    /// <summary>How many entries the rolling log keeps.</summary>
    public int eventsDebugShow { get; init; } = 20;

    public string logData => string.Concat(events);

    /// <summary>Writes to the panel in the game as well as to the engine's log.</summary>
    public static void Log(string log, bool isError = false)
    {
        instance?.Append(log, isError);
        // The engine's log is written out in full because plain Log means this method here.
        if (isError)
            Engine.Log.Error(log);
        else
            Engine.Log.Info(log);
    }

    public static void LogError(string log) => Log(log, isError: true);

    public void ShowLogPanel(bool isOn)
    {
        logPanel?.Active = isOn;
        SetLog(clear: !isOn);
    }

    public void SetLog(bool clear)
    {
        if (clear)
            events.Clear();
        textLog?.Text = logData;
    }

    public void SendDebugMode() => UIManager.Share("", "LogData", logData, "", "image/png", "");

    private void Append(string log, bool isError)
    {
        string time = Time.Now.ToString(datePatt, CultureInfo.InvariantCulture);
        // The newest goes in front, so trimming cuts from the end. Separators count as entries: a
        // limit of 20 holds at most six whole errors.
        events.InsertRange(0, isError ? [Separator, $"{time} - [ERROR] - {log}\n", Separator] : [$"{time} - {log}\n"]);
        if (events.Count > eventsDebugShow)
            events.RemoveRange(eventsDebugShow, events.Count - eventsDebugShow);
        SetLog(clear: false);
    }

    private sealed class State
    {
        public DebugMode? Instance;
        public bool IsDebugMode;
        public Action<bool>? OnDebugModeChanged;
        public bool IsAuto;
        public List<string> Events = [];
    }
}
