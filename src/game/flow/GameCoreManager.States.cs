/*
 * Controls game time around a pause and moves a won game on to its end. The scale found at a pause
 * is kept in timeScaleAtPause until ResumeGame, while idling sets it back to 1.
 * WaitingGameComplete starts a delayed step to Complete; the remaining handlers log their name or
 * do nothing.
 */
using System.Runtime.CompilerServices;

namespace RepsAndRunway.Game;

// The core stops game time for a pause and finishes a won game. Of the other states it only takes note.
public sealed partial class GameCoreManager
{
    private const float VictorySeconds = 2;

    /// <summary>
    /// Written by PauseGame and read by ResumeGame, so that play goes on at the speed it had, not
    /// simply at 1.
    /// </summary>
    private float timeScaleAtPause;

    public override void IdleGame(object? data)
    {
        Note();
        Time.Scale = 1;
    }

    public override void PauseGame(object? data)
    {
        Note();
        (timeScaleAtPause, Time.Scale) = (Time.Scale, 0);
    }

    public override void ResumeGame(object? data)
    {
        Note();
        Time.Scale = timeScaleAtPause;
    }

    public override void LoadGame(object? data)
    {
    }

    public override void InitGame(object? data) => Note();

    public override void PlayGame(object? data) => Note();

    public override void RestartGame(object? data) => Note();

    public override void NextGame(object? data) => Note();

    protected override void WaitingGameComplete(object? data) => Tween.Call(VictorySeconds, static () =>
    {
        // Two seconds pass before this runs, and the state can have changed by then; without the
        // check a game already left would be completed.
        if (GameStateManager.CurrentState == GameState.WaitComplete)
            GameStateManager.Complete();
    }).WithId(this);

    protected override void ReadyGame(object? data) => Note();

    protected override void WaitingGameOver(object? data) => Note();

    protected override void GameOver(object? data) => Note();

    protected override void CompleteGame(object? data) => Note();

    protected override void RebornContinueGame(object? data) => Note();

    protected override void RebornCheckPointGame(object? data) => Note();

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from InitGame logs "Game Core
    /// goto InitGame".
    /// </summary>
    private static void Note([CallerMemberName] string operation = "") => Log.Info($"Game Core goto {operation}");

    /// <summary>
    /// Any press ends a pause; in other states it has no effect here.
    /// </summary>
    private static void OnPointerDownHandle(Vector3 position)
    {
        if (GameStateManager.CurrentState == GameState.Pause)
            GameStateManager.Play();
    }
}
