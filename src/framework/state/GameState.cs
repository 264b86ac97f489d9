/*
 * Lists the states GameStateManager holds; None, the zero value, is where it starts.
 */
namespace OstrelLibrary;

public enum GameState
{
    None,
    LoadMain,
    Idle,
    LoadGame,
    Init,
    Ready,
    Play,
    Pause,
    RebornContinue,
    RebornCheckPoint,
    WaitGameOver,
    WaitReborn,
    GameOver,
    WaitComplete,
    Complete,
    Restart,
    Next,
    Tutorial,
    InShop,
    WaveInit,
    Voting,
    Finishing,
}
