/*
 * Follows one rewarded video from request to payment. RewardShow keeps the caller's callback and
 * names, and the client's events, posted to the main thread, act on them. Payment goes through
 * PayReward from the success event or the close event, depending on the platform flags. Failures
 * run through FailReward, and a failed load is retried after a delay, up to rewardCountMax times
 * in a row.
 */
namespace OstrelLibrary;

public abstract partial class AdsBase<T>
{
    private string rewardPlacementName = DefaultName, rewardItemId = DefaultName;
    private Action<AdEvent>? onRewardShowSuccess;
    private AdEvent rewardEvent = AdEvent.NotAvailable;

    public static bool RewardIsReady
    {
        get => state.RewardIsReady;
        protected set => state.RewardIsReady = value;
    }

    public static string RewardUnitId
    {
        get => state.RewardUnitId;
        private set => state.RewardUnitId = value;
    }

    /// <summary>The most load retries in a row.</summary>
    public int rewardCountMax { get; init; } = 3;

    protected static int RewardCountTry
    {
        get => state.RewardCountTry;
        set => state.RewardCountTry = value;
    }

    public abstract void RewardInit();

    public abstract void RewardLoad();

    public abstract void RewardOnReady();

    /// <summary>Just before the client is told to show.</summary>
    public void RewardShow(Action<AdEvent>? status, string placementName, string itemId)
    {
        (IsShowing, rewardEvent, RewardCountTry) = (true, AdEvent.Show, 0);
        (rewardPlacementName, rewardItemId, onRewardShowSuccess) = (placementName, itemId, status);
        // Placement "shop" with item "coins" gives the unit id "shopcoins"; without refillUnitId
        // the old id stays.
        if (refillUnitId)
            RewardUnitId = placementName + itemId;
        ReportReward(AdEvent.Show);
        PauseApp(true);
    }

    public virtual void RewardOnLoadFailed(string error, object? obj) => MainThread.Post(() =>
    {
        FailReward();
        // Checked after FailReward, so a failure is reported and answered whether or not a retry
        // follows.
        if (RewardCountTry >= rewardCountMax)
            return;
        if (obj is not null)
        {
            Log.Error($"{TAG}RewardOnLoadFailed {error} rewardIsReady: {RewardIsReady} {obj}"
                + $" re-trying in {RetrySeconds} seconds count {RewardCountTry}/{rewardCountMax}");
        }

        // Counted when the retry is booked: at a limit of 3 the fourth failure in a row books
        // none. RewardShow starts the count anew.
        RewardCountTry++;
        Delay(RetrySeconds, RewardLoad);
    });

    public virtual void RewardOnShowFailed(string error, object? obj) => MainThread.Post(() =>
    {
        IsShowing = false;
        FailReward();
    });

    public virtual void RewardOnShowSuscess(object? obj) => MainThread.Post(() =>
    {
        rewardEvent = AdEvent.Success;
        ReportReward(AdEvent.Success);
        // The status above goes out on any platform, but the payment is made here only where
        // GoesAndroidsWay holds.
        if (GoesAndroidsWay)
            PayReward();
    });

    public virtual void RewardOnClick(object? obj) => MainThread.Post(() => ReportReward(AdEvent.Click));

    /// <summary>An iPhone pays here. Elsewhere a video that was closed early leaves its caller without an answer.</summary>
    public virtual void RewardOnClose() => MainThread.Post(() =>
    {
        IsShowing = false;
        if (IsIPhone)
            PayReward();
        PauseApp(false);
        // Reset only after PayReward, which logs rewardEvent.
        rewardEvent = AdEvent.Load;
        RewardLoad();
    });

    private void PayReward()
    {
        Log.Info($"ADS RewardOnShowSuscess: {rewardEvent} {rewardPlacementName} {rewardItemId}");
        Answer(ref onRewardShowSuccess, AdEvent.Success);
    }

    private void FailReward()
    {
        ReportReward(AdEvent.Fail);
        // Cleared before Answer, so a callback that checks RewardIsReady finds the failure already
        // taken into account.
        RewardIsReady = false;
        PauseApp(false);
        Answer(ref onRewardShowSuccess, AdEvent.Fail);
    }

    private void ReportReward(AdEvent status) => SetStatus?.Invoke(AdType.VideoReward, status, rewardPlacementName, rewardItemId);
}
