namespace RepsAndRunway.Game;

// What each state of the game puts on screen.
public sealed partial class GameUIManager
{
    private const float ReturnOverlaySeconds = .5f, AutoPlaySeconds = .5f, ReadyPollSeconds = .1f;
    private const float MusicInSeconds = 1, MusicOutSeconds = 1.5f;
    private const float DefeatTimeScale = .25f, DefeatSlowDelay = .25f, DefeatSlowSeconds = .5f, DefeatSeconds = 1;
    private const int CrowdTakes = 3;

    /// <summary>The main screen, or character creation for as long as there is no character.</summary>
    public void ShowIdleScreens()
    {
        if (DataManager.CharacterAsset.isRole)
        {
            mainScreen.Show();
            AnalyticsManager.Log_idle_scene_show();
            uiBooter.Show();
        }
        else
        {
            skinRole.Show();
        }

        inGameScreen.Hide();
        gameOverScreen.Hide();
    }

    public override void IdleGame(object? data)
    {
        // A contest that ended by its own states returns behind the cover; through the result popup the state is still Play.
        if (GameStateManager.LastState is GameState.Complete or GameState.GameOver or GameState.Next)
        {
            UILoadGame.Init(show: true);
            StartRoutine(LoadIdleSceneCovered());
            StartRoutine(WaitForLoading(ShowIdleScreens, ReturnOverlaySeconds));
        }
        else
        {
            StartRoutine(SceneHelper.DoLoadIdleScene());
            ShowIdleScreens();
        }
    }

    public override void LoadGame(object? data)
    {
        Time.Scale = 1;
        LoadGameContent.PrepairDataToPlay();
    }

    public override void InitGame(object? data)
    {
        foreach (var popup in UIManager.listPopup.ToList())
            popup.Hide();
        Tween.Kill(this);
    }

    public override void PlayGame(object? data) => MusicManager.UnPause(MusicInSeconds);

    public override void PauseGame(object? data) => MusicManager.Pause();

    public override void ResumeGame(object? data)
    {
    }

    public override void RestartGame(object? data) => GameStateManager.Idle();

    public override void NextGame(object? data) => GameStateManager.Idle();

    protected override void LoadMain(object? data) => uiRank.FillData();

    protected override void GoToShop(object? data) => mainScreen.Hide();

    protected override void ReadyGame(object? data) => StartRoutine(WaitForLoading(() =>
    {
        mainScreen.Hide();
        inGameScreen.Show();
        StartRoutine(WaitToAutoPlay());
    }));

    protected override void WaitingGameOver(object? data)
    {
        MusicManager.Stop(null, pitch: true, MusicOutSeconds);
        Tween.Value(1, DefeatTimeScale, DefeatSlowSeconds, static scale => Time.Scale = scale).Delay(DefeatSlowDelay)
            .OnComplete(static () => Time.Scale = 1);
        PlayCrowd("sfx_crowd_oohs_0");
        Tween.Call(DefeatSeconds, () =>
        {
            if (GameStateManager.CurrentState == GameState.WaitGameOver)
                GameStateManager.GameOver(data);
        }).WithId(this);
    }

    protected override void WaitingGameComplete(object? data)
    {
        PlayCrowd("sfx_crowd_applause_0");
        MusicManager.Stop(null, pitch: true, MusicOutSeconds);
    }

    protected override void GameOver(object? data) => ShowResult(GameState.GameOver, data);

    protected override void CompleteGame(object? data) => ShowResult(GameState.Complete, data);

    protected override void RebornContinueGame(object? data) => Reborn();

    protected override void RebornCheckPointGame(object? data) => Reborn();

    private static void PlayCrowd(string sound) => SoundManager.Play($"{sound}{Dice.Range(1, CrowdTakes + 1)}");

    /// <summary>A gym that loads behind the cover is made a share a frame; one that loads in sight is made whole in one long frame.</summary>
    private static IEnumerator<Wait> LoadIdleSceneCovered()
    {
        yield return Wait.For(UILoadGame.Covering());
        yield return Wait.For(SceneHelper.DoLoadIdleScene());
    }

    /// <summary>Creeps the loading overlay to its end and takes it away once the scene behind it is loaded and made.</summary>
    private static IEnumerator<Wait> WaitForLoading(Action onComplete, float time = 0)
    {
        if (time > 0)
            yield return Wait.Seconds(time);
        yield return Wait.For(UILoadGame.CreepTo(1));
        while (!SceneHelper.isLoaded || !App.Host.Screen.HasMadeScenes)
            yield return Wait.Frame;
        UILoadGame.Hide();
        onComplete();
    }

    private static IEnumerator<Wait> WaitToAutoPlay()
    {
        while (GameStateManager.CurrentState != GameState.Ready)
            yield return Wait.Seconds(ReadyPollSeconds);
        yield return Wait.Seconds(AutoPlaySeconds);

        // The test buttons can have left the stage meanwhile.
        if (GameStateManager.CurrentState == GameState.Ready)
            GameStateManager.Play();
    }

    private void ShowResult(GameState ending, object? data)
    {
        inGameScreen.Hide();
        gameOverScreen.Show(ending, data);
    }

    private void Reborn()
    {
        gameOverScreen.Hide();
        GameStateManager.Init();
        StartRoutine(WaitToAutoPlay());
    }
}
