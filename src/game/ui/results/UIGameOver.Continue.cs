/*
 * Offers another go after a loss and carries out the answer. ShowContinue reads the settings,
 * activates at most one offer button and has the countdown start once the panel is in. The free,
 * ads and coin buttons end in Reborn, which hides the screen and then resumes the game; declining
 * hides the panel and goes on to ShowResult. All of it leans on rebornCount, which limits the
 * chances, sets the price and goes back to zero in Leave.
 */
namespace RepsAndRunway.Game;

// The continue panel, which offers a second chance.
public partial class UIGameOver
{
    private const int RecordAbove = 10;
    private const float RebornAfterSeconds = .5f;

    private RebornType rebornType;

    /// <summary>Comments on the score.</summary>
    public Label? rebornByInfo { get; init; }

    public Button? noThanksButton { get; init; }

    public Button? rebornByFreeButton { get; init; }

    public Button? rebornByAdsButton { get; init; }

    public Button? rebornByCoinButton { get; init; }

    public Label? rebornByCoinDes { get; init; }

    public Button? rebornByDiamondButton { get; init; }

    public Label? rebornByDiamondDes { get; init; }

    public RebornBy rebornBy { get; set; } = RebornBy.Ads;

    public int rebornByCoinCost { get; init; } = 50;

    public int rebornByDiamondCost { get; init; } = 10;

    /// <summary>The second chances taken in this game. Each makes the next dearer.</summary>
    public int rebornCount { get; private set; }

    public int rebornCountMax { get; init; } = 1;

    /// <summary>
    /// With a maximum of 1, the offer stands at a count of 0 and lapses once the count is 1.
    /// </summary>
    public bool IsShowContinue => rebornCount < rebornCountMax;

    /// <summary>
    /// With a base cost of 50, the first chance costs 50 and the one after it 100.
    /// </summary>
    private int rebornByCoinTotalCost => rebornByCoinCost * (rebornCount + 1);

    private int rebornByDiamonTotalCost => rebornByDiamondCost * (rebornCount + 1);

    public virtual void ShowContinue()
    {
        // Kept in a field because Reborn reads it later, to choose between the checkpoint and a
        // plain continuation.
        rebornType = DataManager.GameConfig.rebornType;
        rebornByDes.Text = rebornType == RebornType.Checkpoint ? "from last checkpoint" : "second change";
        rebornByCountDownText.Text = $"{rebornElapsedMaxTime}";
        rebornByInfo?.Text = GameStatisticsManager.Score > RecordAbove
            ? "Wow... <size=32><color=#FFFFFF>NEW RECORD</color></size> has been set ...!"
            : "Try a lite bit!";
        rebornByCoinDes?.Text = $"-{rebornByCoinTotalCost}";
        rebornByDiamondDes?.Text = $"-{rebornByDiamonTotalCost}";

        Deactivate(rebornByFreeButton, rebornByCoinButton, rebornByDiamondButton, rebornByAdsButton, noThanksButton);
        // Gold and Gem need both their button and their price label; lacking either, they fall to
        // the free button. Ads has no such fallback.
        var offered = rebornBy switch
        {
            RebornBy.Gold when rebornByCoinButton is not null && rebornByCoinDes is not null => rebornByCoinButton,
            RebornBy.Gem when rebornByDiamondButton is not null && rebornByDiamondDes is not null => rebornByDiamondButton,
            RebornBy.Ads => rebornByAdsButton,
            _ => rebornByFreeButton,
        };
        offered?.Active = true;
        // The countdown waits for the panel's animation to end, so the player loses no time while
        // it comes in.
        ShowPanel(animContinue, () => StartRoutine(CountDown()));
    }

    private static void Btn_RebornByDiamond_Handle() => Log.Error("RebornByDiamond NOT IMPLEMENT");

    private void WireContinueButtons()
    {
        rebornByFreeButton?.Clicked += Reborn;
        rebornByAdsButton?.Clicked += Reborn;
        rebornByCoinButton?.Clicked += Btn_RebornByCoin_Handle;
        rebornByDiamondButton?.Clicked += Btn_RebornByDiamond_Handle;
        rebornBySkipButton?.Clicked += Btn_SkipCountDown_Handle;
        noThanksButton?.Clicked += Btn_NoReborn_Handle;
    }

    private void Btn_NoReborn_Handle()
    {
        StopRoutines();
        if (GameStateManager.CurrentState != GameState.GameOver)
            return;

        animContinue.Hide(() =>
        {
            Log.Info($"animContinue: Hide - GameStateManager: {GameStateManager.CurrentState}");
            // Asked again because the state may have changed while the panel was leaving.
            if (GameStateManager.CurrentState == GameState.GameOver)
                ShowResult(isWin: false);
        });
    }

    private void Btn_RebornByCoin_Handle()
    {
        if (CoinManager.totalCoin < rebornByCoinTotalCost)
            return;
        // Paid before Reborn, since the price depends on rebornCount, which Reborn raises once the
        // screen is hidden.
        CoinManager.Add(-rebornByCoinTotalCost);
        Reborn();
    }

    private void Reborn()
    {
        StopRoutines();
        UIToast.Hide();
        Hide(() =>
        {
            rebornCount++;
            Tween.Call(RebornAfterSeconds, () =>
            {
                if (rebornType == RebornType.Checkpoint)
                    GameStateManager.RebornCheckPoint();
                else
                    GameStateManager.RebornContinue();
            }).Unscaled();
        });
    }
}
