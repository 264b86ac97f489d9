/*
 * Shows the buttons that fit the state of the game, and holds static handlers that drive that
 * state or try out the toast and the popup. Show brings the bar in and reveals the play button
 * last. From then on GameStateManager_OnStateChanged, once subscribed, swaps the other buttons
 * through ShowPauseButtons. The handlers that end a game write a made-up score before they ask
 * GameStateManager to finish.
 */
namespace RepsAndRunway.Game;

/// <summary>The bar of buttons over a running game. Its test buttons are the only way to the result screen.</summary>
public sealed class UIInGame : Component
{
    private const int LeastTestScore = 1000, MostTestScore = 9999, TestPerfects = 99;

    public required UIAnimation anim { get; init; }

    public Button? playButton { get; init; }

    public Button? pauseButton { get; init; }

    public Button? resumeButton { get; init; }

    public Button? backButton { get; init; }

    /// <summary>
    /// Read straight from the animation, so there is no second status to keep in step.
    /// </summary>
    public UIAnimStatus Status => anim.Status;

    /// <summary>
    /// Does nothing unless the game is paused, whereas Ins_BtnBack goes idle from any state.
    /// </summary>
    public static void backButtonOnClick()
    {
        if (GameStateManager.CurrentState == GameState.Pause)
            GameStateManager.Idle();
    }

    public static void Ins_BtnGameOver()
    {
        // Comes first, so that the figures are in place when the end of the game is handled.
        MakeUpScore();
        GameStateManager.WaitGameOver();
    }

    public static void Ins_BtnGameComplete()
    {
        MakeUpScore();
        GameStateManager.WaitComplete();
    }

    public static void Ins_BtnBack() => GameStateManager.Idle();

    public static void Ins_Toast() => UIToast.ShowNotice("This is toast!!");

    public static void Ins_Popup() => PopupMes.Show(
        "This is Popup", "This is popup description", "OK", () => Log.Info("Popup -> OK"), "Cancel", () => Log.Info("Popup -> Cancel"));

    public void Show() => anim.Show(
        onStart: () =>
        {
            // Stays hidden until the animation completes, so it cannot be pressed on a bar that is
            // still moving.
            playButton?.Active = false;
            ShowPauseButtons(pause: false, resumeAndBack: false);
        },
        onCompleted: () => playButton?.Active = true,
        playback: true);

    public void Hide() => anim.Hide();

    /// <summary>For a game that can be paused to subscribe; the bar itself does not.</summary>
    public void GameStateManager_OnStateChanged(GameState current, GameState last, object? data)
    {
        // States not listed leave the buttons as they are. Play does not touch the play button, so
        // Pause has to take it away itself.
        switch (current)
        {
            case GameState.Play:
                ShowPauseButtons(pause: true, resumeAndBack: false);
                break;
            case GameState.Pause:
                playButton?.Active = false;
                ShowPauseButtons(pause: false, resumeAndBack: true);
                break;
            case GameState.GameOver or GameState.Finishing:
                ShowPauseButtons(pause: false, resumeAndBack: false);
                break;
        }
    }

    private static void MakeUpScore()
    {
        // The range starts far above UIGameOver's RecordAbove, so the continue panel will announce
        // a record for a made-up score.
        GameStatisticsManager.Score = Dice.Range(LeastTestScore, MostTestScore + 1);
        GameStatisticsManager.Perfect = TestPerfects;
    }

    private void ShowPauseButtons(bool pause, bool resumeAndBack)
    {
        pauseButton?.Active = pause;
        resumeButton?.Active = resumeAndBack;
        backButton?.Active = resumeAndBack;
    }
}
