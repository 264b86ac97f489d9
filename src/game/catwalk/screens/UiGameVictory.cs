namespace RepsAndRunway.Game;

/// <summary>The end of a contest. A win pays diamonds and leads to the next contest; a loss offers that, or the gym.</summary>
public sealed class UiGameVictory : Component
{
    public required UIAnimation uIAnimation { get; init; }
    public required UIAnimation PanelWin { get; init; }

    /// <summary>Multiplies the reward for a video.</summary>
    public required Button btnX5 { get; init; }

    /// <summary>Takes the plain reward.</summary>
    public required Button btnNothank { get; init; }

    /// <summary>The plain reward.</summary>
    public required Label txtCoin { get; init; }

    /// <summary>The multiplied reward.</summary>
    public required Label txtReward { get; init; }

    public required UIAnimation PanelLose { get; init; }
    public required Button btnBackGym { get; init; }
    public required Button btnRePlay { get; init; }
    public bool isWin { get; private set; }

    private static int PlainReward => DataManager.GameConfig.diamondWinCatwalk;
    private static int VideoReward => PlainReward * DataManager.GameConfig.numRewardWinCatwalk;

    public void Show(bool isWin)
    {
        this.isWin = isWin;
        uIAnimation.Show();
        Log.Info($"=> UiGameVictory {isWin}");

        // Despite its name, this counts every contest that was seen through.
        DataManager.CharacterAsset.countWin++;
    }

    /// <summary>Called once the screen has appeared.</summary>
    public void FillData()
    {
        (isWin ? PanelLose : PanelWin).Hide();
        (isWin ? PanelWin : PanelLose).Show();
        if (!isWin)
        {
            CatwalkManager.LogEvent_Lose();
            return;
        }

        (txtCoin.Text, txtReward.Text) = (Util.Convert(PlainReward), Util.Convert(VideoReward));
        CatwalkManager.LogEvent_Victory();
    }

    /// <summary>The panels go too, or the last result would be on offer while the next one comes in.</summary>
    public void Hide()
    {
        uIAnimation.Hide();
        PanelWin.Hide();
        PanelLose.Hide();
    }

    public void Btn_NoThank_Click()
    {
        Collect(PlainReward);
        CatwalkManager.LogEvent_Victory_Collect_Normal();
    }

    public void Btn_X5_Click() => AdsManager.ShowVideoReward(OnVideoEnded, "ads_Btn_X5_Click_ads", "reward_Btn_X5_Click_ads");

    protected override void OnCreate()
    {
        btnX5.Clicked += Btn_X5_Click;
        btnNothank.Clicked += Btn_NoThank_Click;
        btnBackGym.Clicked += BackToGym;
        btnRePlay.Clicked += Replay;
        DataManager.OnQuitting += TakeOnQuit;
        uIAnimation.OnShowCompleted += FillData;
    }

    protected override void OnDestroy() => DataManager.OnQuitting -= TakeOnQuit;

    private void TakeOnQuit()
    {
        if (isWin && uIAnimation.IsShown)
            UIMainScreen.Instance.AddDiamond(PlainReward);
    }

    private void OnVideoEnded(AdEvent result)
    {
        if (result == AdEvent.Success)
        {
            Collect(VideoReward);
            CatwalkManager.LogEvent_Victory_Collect_x3_ok();
        }

        AdsManager.ShowNotice(result);
    }

    private void Collect(int diamonds)
    {
        UIMainScreen.Instance.AddDiamond(diamonds);
        GameStateManager.LoadGame();
        Hide();
    }

    private void BackToGym()
    {
        GameStateManager.Idle();
        Hide();
        CatwalkManager.LogEvent_Lose_BackIdle();
    }

    private void Replay()
    {
        GameStateManager.LoadGame();
        Hide();
        CatwalkManager.LogEvent_Lose_Replay();
    }
}
