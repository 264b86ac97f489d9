/*
 * Takes requests to show a rewarded video or an interstitial from the press to the ad. Request
 * admits one waiting request for each ad type and starts a routine that waits for readiness. The
 * matching DoNotWait method then checks again, and either shows the ad or reports NotAvailable and
 * starts a new load.
 */
namespace RepsAndRunway.Game;

public sealed partial class AdmobHelper
{
    /// <summary>
    /// Types with a request still waiting for its ad; Request adds to it and ShowWhenReady removes.
    /// </summary>
    private readonly HashSet<AdType> waiting = [];

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale) => Request(
        AdType.VideoReward, onSuccess, waitAvaibale, () => RewardIsReady,
        () => ShowRewardedDoNotWait(onSuccess, placementName, itemId));

    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale) => Request(
        AdType.Interstitial, onSuccess, waitAvaibale, () => InterIsReady,
        () => ShowInterstitialDoNotWait(onSuccess, placementName, itemId));

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (FreeProvider(onSuccess) is not { } provider)
            return;
        // Asks the ad itself again, since the flag may have been set some time ago.
        RewardIsReady = IsLoaded(provider.rewardedAd);
        if (RewardIsReady)
        {
            Log.Info(TAG + "ShowRewarded -> Ready");
            provider.RewardShow(onSuccess, placementName, itemId);
            provider.rewardedAd?.Show();
            return;
        }

        SetStatus?.Invoke(AdType.VideoReward, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        // Sets the try counter back to zero, so this load does not inherit earlier failures.
        RewardCountTry = 0;
        provider.RewardLoad();
    }

    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (FreeProvider(onSuccess) is not { } provider)
            return;
        InterIsReady = IsLoaded(provider.interstitial);
        if (InterIsReady)
        {
            Log.Info(TAG + "ShowInterstitial -> Ready");
            provider.InterShow(onSuccess, placementName, itemId);
            provider.interstitial?.Show();
            return;
        }

        SetStatus?.Invoke(AdType.Interstitial, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        InterCountTry = 0;
        provider.InterLoad();
    }

    private static void Request(AdType type, Action<AdEvent>? onSuccess, float seconds, Func<bool> isReady, Action show)
    {
        // In the editor a request succeeds at once, with no ad and no provider needed.
        if (AdsManager.IsEditor)
        {
            onSuccess?.Invoke(AdEvent.Success);
        }
        else if (InstanceOrComplain() is { } provider)
        {
            // An impatient second press must not queue a second video, which would pay the same offer twice.
            if (provider.IsShowing || !provider.waiting.Add(type))
                onSuccess?.Invoke(AdEvent.NotAvailable);
            else
                provider.StartRoutine(provider.ShowWhenReady(type, seconds, isReady, show));
        }
    }

    /// <summary>The provider, unless the request has had to be refused. No status is reported, as that would end the busy state.</summary>
    private static AdmobHelper? FreeProvider(Action<AdEvent>? onSuccess)
    {
        // Checked again after the wait, because a video and an interstitial can wait side by side
        // and the other may have started showing.
        if (InstanceOrComplain() is { IsShowing: false } provider)
            return provider;
        onSuccess?.Invoke(instance is null ? AdEvent.Fail : AdEvent.NotAvailable);
        return null;
    }

    private IEnumerator<Wait> ShowWhenReady(AdType type, float seconds, Func<bool> isReady, Action show)
    {
        // The wait is limited by seconds, so show can also be reached with no ad ready and must
        // handle that.
        yield return Wait.For(WaitUntilReady(isReady, seconds));
        // Without this, each later request of the type would be refused as a duplicate.
        waiting.Remove(type);
        show();
    }
}
