/*
 * Drives the login popup from its show animation: as showing starts, the week is brought up to
 * date, each cell gets its day, and either the claim buttons or the notice appears. A press pays
 * nothing here. It posts one event, which the cells answer, and hides the popup.
 */
namespace RepsAndRunway.Game;

/// <summary>The popup of the login reward: one day of the week can be claimed on each calendar day, however many were missed.</summary>
public sealed class UiDailyReward : Component
{
    public static UiDailyReward? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UiDailyReward?> InstanceSlot = new();

    public required UIAnimation uIAnimation { get; init; }

    /// <summary>In day order.</summary>
    public required IReadOnlyList<ItemDay> itemDays { get; init; }

    public required SceneObject claimButtons { get; init; }

    /// <summary>Takes the buttons' place once today's reward is claimed.</summary>
    public required SceneObject claimedNotice { get; init; }

    public required Button btnClose { get; init; }

    public required Button btnClaim { get; init; }

    public required Button btnClaimX2 { get; init; }

    public void FillData()
    {
        // Must come before the cells are filled, as it can replace a finished week's rows and
        // recomputes which days are claimed.
        DataManager.DailyAsset.CatchUp();
        foreach (var (cell, day) in itemDays.Zip(DataManager.DailyAsset.list))
            cell.FillData(day);
        // Read only after the loop, because filling a cell is what refreshes its readiness.
        claimButtons.Active = itemDays.Any(cell => cell.isReadyClaim);
        claimedNotice.Active = !claimButtons.Active;
    }

    public void Btn_Claim_Click() => Claim(doubled: false);

    /// <summary>
    /// The doubled claim is posted only from the callback handed to RewardVideo, not by the press
    /// itself.
    /// </summary>
    public void Btn_ClaimX2_Click() => RewardVideo.Show(() =>
    {
        Claim(doubled: true);
        AnalyticsManager.FlyBooterEvent_reward_ok(EventBooterType.InstantCoin);
    });

    public void Btn_Close_Click() => uIAnimation.Hide();

    protected override void OnCreate()
    {
        Instance = this;
        uIAnimation.OnShowStarted += FillData;
        btnClose.Clicked += Btn_Close_Click;
        btnClaim.Clicked += Btn_Claim_Click;
        btnClaimX2.Clicked += Btn_ClaimX2_Click;
    }

    private void Claim(bool doubled)
    {
        this.PostEvent(EventID.OnClaimDailyReward, doubled);
        uIAnimation.Hide();
    }
}
