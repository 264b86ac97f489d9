namespace OstrelLibrary;

public delegate void StateDelegate(GameState current, GameState last, object? data);

/// <summary>Holds the one state of the game and announces its changes. Any change is allowed; the callers decide which happen.</summary>
public sealed class GameStateManager : Component
{
    private static GameStateManager? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<GameStateManager?> InstanceSlot = new();

    private GameState lastState;
    private GameState current;

    /// <summary>Raised inside the setter. A handler's exception goes up to the setter's caller.</summary>
    public static event StateDelegate? OnStateChanged
    {
        add => OnStateChangedSlot.Value += value;
        remove => OnStateChangedSlot.Value -= value;
    }

    private static readonly RunLocal<StateDelegate?> OnStateChangedSlot = new();

    /// <summary>True while the application is paused.</summary>
    public static bool isBusy
    {
        get => IsBusySlot.Value;
        set => IsBusySlot.Value = value;
    }

    private static readonly RunLocal<bool> IsBusySlot = new();

    /// <summary>The payload of the latest setter call.</summary>
    public static object? stateChangedData
    {
        get => StateChangedDataSlot.Value;
        private set => StateChangedDataSlot.Value = value;
    }

    private static readonly RunLocal<object?> StateChangedDataSlot = new();

    public static GameState CurrentState
    {
        get => instance.Exists() ? instance.current : GameState.None;
        private set
        {
            if (!instance.Exists())
                return;
            instance.lastState = instance.current;
            if (value == instance.current)
                return;
            instance.current = value;
            OnStateChangedSlot.Value?.Invoke(value, instance.lastState, stateChangedData);
        }
    }

    /// <summary>The state before the latest setter call, which is the current one when that call changed nothing.</summary>
    public static GameState LastState => instance?.lastState ?? GameState.None;

    /// <summary>With <paramref name="force"/> it goes by way of None, so that it is announced even when the game is idle already.</summary>
    public static void Idle(object? data = null, bool force = false)
    {
        if (force)
            CurrentState = GameState.None;
        Set(GameState.Idle, data);
    }

    public static void None(object? data = null) => Set(GameState.None, data);

    public static void LoadMain(object? data = null) => Set(GameState.LoadMain, data);

    public static void LoadGame(object? data = null) => Set(GameState.LoadGame, data);

    public static void Init(object? data = null) => Set(GameState.Init, data);

    public static void Ready(object? data = null) => Set(GameState.Ready, data);

    public static void Play(object? data = null) => Set(GameState.Play, data);

    public static void Pause(object? data = null) => Set(GameState.Pause, data);

    public static void RebornContinue(object? data = null) => Set(GameState.RebornContinue, data);

    public static void RebornCheckPoint(object? data = null) => Set(GameState.RebornCheckPoint, data);

    public static void WaitGameOver(object? data = null) => Set(GameState.WaitGameOver, data);

    public static void GameOver(object? data = null) => Set(GameState.GameOver, data);

    public static void WaitComplete(object? data = null) => Set(GameState.WaitComplete, data);

    public static void Complete(object? data = null) => Set(GameState.Complete, data);

    public static void Restart(object? data = null) => Set(GameState.Restart, data);

    public static void Next(object? data = null) => Set(GameState.Next, data);

    public static void Tutorial(object? data = null) => Set(GameState.Tutorial, data);

    public static void Shop(object? data = null) => Set(GameState.InShop, data);

    public static void InitWave(object? data = null) => Set(GameState.WaveInit, data);

    public static void Voting(object? data = null) => Set(GameState.Voting, data);

    public static void Finishing(object? data = null) => Set(GameState.Finishing, data);

    protected override void OnCreate() => instance = this;

    protected override void OnAppPause(bool paused) => isBusy = paused;

    private static void Set(GameState state, object? data)
    {
        stateChangedData = data;
        CurrentState = state;
    }
}
