/*
 * Runs the end screen as an outer animation, anim, around inner panels for win, loss and continue.
 * Show leads to ShowResult, ShowPanel brings the panel in, and OnShowButton turns on the buttons
 * that fit the outcome. Back, restart and a rewarded video go out through Leave, which changes the
 * game state only after the screen is hidden. Status is set by hand along the way and is separate
 * from anim's own status.
 */
namespace RepsAndRunway.Game;

/// <summary>The end of a game: announces the win or the loss, pays the gold, and leads back to the gym.</summary>
public partial class UIGameOver : Component
{
    private const float BlockSeconds = 1, ButtonsAfterSeconds = .25f;

    public static UIGameOver? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UIGameOver?> InstanceSlot = new();

    public required UIAnimation anim { get; init; }

    public required UIAnimation animWin { get; init; }

    public required UIAnimation animLose { get; init; }

    public required Button restartButton { get; init; }

    public required UIAnimation animContinue { get; init; }

    /// <summary>Names the kind of second chance.</summary>
    public required Label rebornByDes { get; init; }

    public required Label rebornByCountDownText { get; init; }

    /// <summary>A ring that empties.</summary>
    public required Image rebornByCountDownImage { get; init; }

    /// <summary>Turns with the ring's end.</summary>
    public required SceneObject rebornByCountDownImageDotTransform { get; init; }

    public Button? backButton { get; init; }

    public Button? x5Button { get; init; }

    public Label? txtLevel { get; init; }

    public Label? txtCoin { get; init; }

    public Label? txtX5Coin { get; init; }

    /// <summary>What a video multiplies the gold by.</summary>
    public int bonusAds { get; init; } = 5;

    /// <summary>How long the video is the only offer after a win.</summary>
    public float timeDelayBtnBack { get; init; } = 3;

    /// <summary>
    /// Stays at IsAnimationShow while the continue panel is up, since only OnShowResult sets
    /// IsShow.
    /// </summary>
    public UIAnimStatus Status { get; private set; }

    /// <summary>
    /// With 20 gold earned and a factor of 5 this is 100, paid in place of the 20 and not on top of
    /// it.
    /// </summary>
    private int GoldWithVideo => bonusAds * GameStatisticsManager.goldEarn;

    public void Show(GameState gameState, object? data)
    {
        Status = UIAnimStatus.IsAnimationShow;
        AdsManager.TotalTimePlay += GameStatisticsManager.TimePlayInGameEnd;
        if (gameState == GameState.GameOver && data is not null)
            SoundManager.Play("sfx_type");
        // Any other state gets no panel: it only sets Status and adds the play time.
        if (gameState is GameState.Complete or GameState.GameOver)
            ShowResult(isWin: gameState == GameState.Complete);
    }

    public void Hide(Action? onHideDone = null)
    {
        // Every return to the gym hides the screen, and an animation that does not play never reports its end.
        if (anim.Status == UIAnimStatus.IsHide)
            return;

        Status = UIAnimStatus.IsAnimationHide;
        animLose.Hide();
        animContinue.Hide();
        animWin.Hide();
        anim.Hide(() =>
        {
            // The callback runs before Status becomes IsHide, so whatever it calls still sees
            // IsAnimationHide.
            onHideDone?.Invoke();
            Status = UIAnimStatus.IsHide;
        });
    }

    public virtual void ShowResult(bool isWin)
    {
        // A loading toast swallows input, here for about a second while the panel comes in.
        UIToast.ShowLoading("", BlockSeconds);
        txtLevel?.Text = $"LEVEL {DataManager.UserData!.level + 1}";
        txtCoin?.Text = $"+{GameStatisticsManager.goldEarn}";
        // Clears what an earlier result left active; OnShowButton later turns on only what fits
        // this one.
        Deactivate(backButton, restartButton, x5Button);
        ShowPanel(isWin ? animWin : animLose, () => OnShowResult(isWin));
    }

    public void Btn_Next_Handle() => Leave(static () => GameStateManager.Next());

    protected override void OnCreate()
    {
        instance = this;
        animLose.Owner.Active = animWin.Owner.Active = animContinue.Owner.Active = true;
    }

    protected override void OnStart()
    {
        backButton?.Clicked += Btn_Back_Handle;
        restartButton.Clicked += Btn_Restart_Handle;
        x5Button?.Clicked += Btn_X5_Handle;
        WireContinueButtons();
    }

    private static void Deactivate(params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            button?.Active = false;
    }

    private void ShowPanel(UIAnimation panel, Action onShown)
    {
        Status = UIAnimStatus.IsAnimationShow;
        void BringIn() => panel.Show(null, onShown, playback: true);
        // After a declined offer the outer screen is still in, so only the panel has to play.
        // Otherwise the panel is started from anim's start callback, and both come in together.
        if (anim.Status == UIAnimStatus.IsShow)
            BringIn();
        else
            anim.Show(BringIn, null, playback: true);
    }

    private void OnShowResult(bool isWin)
    {
        Status = UIAnimStatus.IsShow;
        Tween.Call(ButtonsAfterSeconds, () => OnShowButton(isWin)).Unscaled();
    }

    private void OnShowButton(bool isWin)
    {
        if (!isWin)
        {
            restartButton.Active = true;
            return;
        }

        DataManager.Save(true);
        // The video button is up at once and the back button follows after the delay, unless Leave
        // cancels it first.
        Delay(timeDelayBtnBack, () => backButton?.Active = true);
        x5Button?.Active = true;
        txtX5Coin?.Text = $"{GoldWithVideo}";
    }

    private void Btn_Back_Handle()
    {
        // The plain gold is paid on this way out; the video's way out pays the multiplied sum
        // instead.
        CoinManager.Add(GameStatisticsManager.goldEarn);
        Leave(static () => GameStateManager.Idle());
    }

    private void Btn_Restart_Handle() => Leave(static () => GameStateManager.Restart());

    private void Btn_X5_Handle() => AdsManager.ShowVideoReward(
        result =>
        {
            AdsManager.ShowNotice(result);
            // Without a success the screen stays as it is, and the player can still choose.
            if (result != AdEvent.Success)
                return;
            CoinManager.Add(GoldWithVideo);
            // Leaves by way of Next, because Btn_Back_Handle would add the plain gold as well.
            Btn_Next_Handle();
        },
        "ads_X5_coin_by_ads",
        $"coin {GoldWithVideo - 1}");

    private void Leave(Action next)
    {
        // Drops a back button still waiting for its delay, which could otherwise turn up on a
        // screen that is leaving.
        CancelDelays();
        Hide(() =>
        {
            // Reset before the next step, so that a new game starts at the first price with its
            // full number of chances. Reborn does not pass through here and so keeps the count.
            rebornCount = 0;
            next();
        });
    }
}
