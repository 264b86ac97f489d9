/*
 * Presents the current online gift, which OnlineGiftManager chooses and times. Opening the popup
 * redraws everything, and while it is active the manager's events update the countdown, reveal the
 * buttons or announce that all is claimed. A claim goes out as an event for the cells, after which
 * the popup redraws from the manager's state.
 */
namespace RepsAndRunway.Game;

/// <summary>The popup of the day's gifts. It stays open after a claim, and shows the time to the next.</summary>
public sealed class UiOnlineGift : Component
{
    public static UiOnlineGift? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UiOnlineGift?> InstanceSlot = new();

    public required UIAnimation uIAnimation { get; init; }

    /// <summary>In the table's order.</summary>
    public required IReadOnlyList<ItemOnlineGift> itemOnlines { get; init; }

    public required Button btnClaim { get; init; }

    public required Button btnClaimX2 { get; init; }

    public required Image imgClaimX2 { get; init; }

    public required Color colorShow { get; init; }

    public required Color colorHide { get; init; }

    /// <summary>Draws the eye while a gift can be claimed.</summary>
    public required SceneObject fxButton { get; init; }

    public required Label txtTime { get; init; }

    /// <summary>Takes the buttons' place while nothing can be claimed. It holds the two objects below, one of which shows.</summary>
    public required SceneObject txtFull { get; init; }

    public required SceneObject countdown { get; init; }

    public required SceneObject allClaimedNotice { get; init; }

    public required Button btnClose { get; init; }

    public void FillData()
    {
        ShowCurrentGift();
        // Zip pairs cells and gifts by position and stops at the shorter sequence, so a surplus
        // cell is left as it was.
        foreach (var (cell, gift) in itemOnlines.Zip(DataManager.OnlineAsset.list))
            cell.FillData(gift);
    }

    public void SetDefaultButton(bool claimable)
    {
        fxButton.Active = btnClaimX2.Active = btnClaim.Active = claimable;
        txtFull.Active = !claimable;
        imgClaimX2.Color = claimable ? colorShow : colorHide;
    }

    public void FullCollect(bool full)
    {
        (allClaimedNotice.Active, countdown.Active) = (full, !full);
        // Only the full case touches the buttons; with false, they keep the state that
        // SetDefaultButton gave them.
        if (full)
            SetDefaultButton(false);
    }

    public void Btn_Claim_Click() => Claim(doubled: false);

    public void Btn_ClaimX2_Click() => RewardVideo.Show(() => Claim(doubled: true));

    public void Btn_Close_Click() => uIAnimation.Hide();

    protected override void OnCreate()
    {
        Instance = this;
        uIAnimation.OnShowStarted += FillData;
        btnClose.Clicked += Btn_Close_Click;
        btnClaim.Clicked += Btn_Claim_Click;
        btnClaimX2.Clicked += Btn_ClaimX2_Click;
    }

    protected override void OnActivate()
    {
        this.Listen(EventID.OnUpdateTimeOnline, ShowTime);
        this.Listen(EventID.OnCompleteOnline, () => SetDefaultButton(true));
        // The manager posts this when its countdown wakes, a second after it found no unclaimed
        // gift.
        this.Listen(EventID.OnCompleteRewardOnline, () => FullCollect(true));
    }

    private void Claim(bool doubled)
    {
        this.PostEvent(EventID.OnClaimOnlineReward, doubled);
        // Reads the current gift afresh, because the paying cell's own event makes the manager
        // move to the next one.
        ShowCurrentGift();
    }

    private void ShowCurrentGift()
    {
        var gift = OnlineGiftManager.OnlineDataCurrent;
        SetDefaultButton(gift is { isSelected: true });
        FullCollect(gift is null);
        ShowTime();
    }

    /// <summary>
    /// For a 5 minute gift with 90 seconds counted, SecondsLeft is 5 × 60 − 90 = 210.
    /// </summary>
    private void ShowTime() => txtTime.Text = Util.ConverTimeDote(OnlineGiftManager.SecondsLeft);
}
