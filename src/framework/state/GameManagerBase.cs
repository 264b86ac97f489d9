/*
 * Turns state changes into calls on a concrete game manager. OnCreate publishes the manager and
 * sets the display; OnStart subscribes to GameStateManager, and from then on
 * StateManager_OnStateChanged picks one operation for each announced state and passes it the
 * payload. Subclasses must supply the abstract operations, while the virtual ones do nothing until
 * overridden. The slow-motion methods stand apart from the states and only tween the time scale.
 */
namespace OstrelLibrary;

/// <summary>A manager that lives as long as the game and turns every change of state after its start into one operation.</summary>
public abstract class GameManagerBase<T> : Component
    where T : GameManagerBase<T>
{
    public const string GameTweenId = "GAME_TWEEN_ID";

    private const int FrameRate = 60;

    public static T? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<T?> InstanceSlot = new();

    public abstract void IdleGame(object? data);

    public abstract void LoadGame(object? data);

    public abstract void InitGame(object? data);

    public abstract void PlayGame(object? data);

    public abstract void PauseGame(object? data);

    public abstract void ResumeGame(object? data);

    public abstract void RestartGame(object? data);

    public abstract void NextGame(object? data);

    public virtual void GoToFinishing(object? data) { }

    /// <summary>Slows game time from normal speed to <paramref name="endValue"/>, over real seconds.</summary>
    public void DOSlowMotion(float endValue, float timeAnimation, Action? actionOnDone = null) =>
        TweenTimeScale(1, endValue, timeAnimation).OnComplete(actionOnDone);

    /// <summary>
    /// Starts from the scale in force at the moment of the call, whereas DOSlowMotion starts from
    /// 1. The delay comes before the tween.
    /// </summary>
    public void DOStopSlowMotion(float timeAnimation, float timeDelay, Action? actionOnDone = null) =>
        TweenTimeScale(Time.Scale, 1, timeAnimation).Delay(timeDelay).OnComplete(actionOnDone);

    protected abstract void WaitingGameOver(object? data);

    protected abstract void WaitingGameComplete(object? data);

    protected abstract void RebornContinueGame(object? data);

    protected abstract void RebornCheckPointGame(object? data);

    protected abstract void GameOver(object? data);

    protected abstract void CompleteGame(object? data);

    protected abstract void ReadyGame(object? data);

    protected virtual void LoadMain(object? data) { }

    protected virtual void TutotialGame(object? data) { }

    protected virtual void GoToShop(object? data) { }

    protected virtual void GoToInitWave(object? data) { }

    protected virtual void GoToVoting(object? data) { }

    protected override void OnCreate()
    {
        // The cast holds only when a subclass names itself as T; with another class it throws
        // here. A manager created later replaces the earlier one.
        instance = (T)this;
        Display.VerticalSync = false;
        Display.TargetFrameRate = FrameRate;
    }

    /// <summary>
    /// Changes announced before OnStart are not delivered, so a state set during creation triggers
    /// no operation.
    /// </summary>
    protected override void OnStart() => GameStateManager.OnStateChanged += StateManager_OnStateChanged;

    /// <summary>
    /// Runs on unscaled time because it changes the game's own clock: on scaled time a tween
    /// towards 0 would slow itself down and might not finish.
    /// </summary>
    private static Tween TweenTimeScale(float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, static scale => Time.Scale = scale).Ease(Ease.OutCubic).Unscaled();

    private void StateManager_OnStateChanged(GameState current, GameState last, object? data)
    {
        // Play is the one state that depends on where the game came from: Pause to Play resumes,
        // Ready to Play starts. The guarded case has to stand before the plain one, since the
        // first match wins.
        Action<object?>? operation = current switch
        {
            GameState.LoadMain => LoadMain,
            GameState.Idle => IdleGame,
            GameState.LoadGame => LoadGame,
            GameState.Init => InitGame,
            GameState.Ready => ReadyGame,
            GameState.Play when last == GameState.Pause => ResumeGame,
            GameState.Play => PlayGame,
            GameState.Pause => PauseGame,
            GameState.RebornContinue => RebornContinueGame,
            GameState.RebornCheckPoint => RebornCheckPointGame,
            GameState.WaitGameOver => WaitingGameOver,
            GameState.GameOver => GameOver,
            GameState.WaitComplete => WaitingGameComplete,
            GameState.Complete => CompleteGame,
            GameState.Restart => RestartGame,
            GameState.Next => NextGame,
            GameState.Tutorial => TutotialGame,
            GameState.InShop => GoToShop,
            GameState.WaveInit => GoToInitWave,
            GameState.Voting => GoToVoting,
            GameState.Finishing => GoToFinishing,
            _ => null,
        };
        // None and WaitReborn have no case above, so they end as null and nothing is called.
        operation?.Invoke(data);
    }
}
