/*
 * Shows one gift for time spent and follows it from waiting to ready to claimed. The manager's
 * completion event refreshes the matching cell, and the popup's claim event pays the ready one.
 */
namespace RepsAndRunway.Game;

/// <summary>One of the day's gifts. Every cell hears a claim, and only the one whose time is complete pays it.</summary>
public sealed class ItemOnlineGift : RewardCell
{
    private OnlineData? onlineData;

    public void FillData(OnlineData gift)
    {
        onlineData = gift;
        ShowReward(gift.name, gift.icon, gift.typeDaily, gift.reward);
        CheckClaim(gift);
    }

    protected override void OnActivate()
    {
        this.Listen<bool>(EventID.OnClaimOnlineReward, Claim);
        this.Listen<OnlineData>(EventID.OnCompleteOnline, OnGiftReady);
    }

    private void OnGiftReady(OnlineData gift)
    {
        // Matching by id still works after the rows have been rebuilt.
        if (gift.id == onlineData?.id)
            FillData(gift);
    }

    private void CheckClaim(OnlineData gift)
    {
        Log.Info($"=> CheckClaim {gift.isUnlocked}");
        ShowState(ready: gift == OnlineGiftManager.OnlineDataCurrent && gift is { isSelected: true, isUnlocked: false }, gift.isUnlocked);
    }

    private void Claim(bool doubled)
    {
        if (!isReadyClaim || onlineData is null)
            return;
        onlineData.isUnlocked = true;
        CheckClaim(onlineData);
        // The gift must be marked unlocked before this event, since the manager answers by
        // searching for the first gift still locked.
        this.PostEvent(EventID.OnLoadNextItemOnline);
        Pay(doubled);
    }
}
