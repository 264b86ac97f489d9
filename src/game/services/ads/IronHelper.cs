/*
 * Answers video and interstitial requests in the same way as a real provider would, though it can
 * show nothing. The Show methods go through Request, which succeeds directly in an editor and
 * otherwise starts a routine that puts up the loading notice, waits for readiness and then calls
 * the DoNotWait variant. That variant answers Fail.
 */
namespace RepsAndRunway.Game;

/// <summary>The second provider. It is connected to no network, so every request waits out its time and fails.</summary>
public sealed class IronHelper : AdsBase<IronHelper>
{
    public bool bannerIsLoaded { get; private set; }

    public static void Init(bool isDebug) => TAG = "[IRON] ";

    public static void DestroyBaner() { }

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale) =>
        Request(onSuccess, waitAvaibale, () => RewardIsReady, () => ShowRewardedDoNotWait(onSuccess, placementName, itemId));

    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale) =>
        Request(onSuccess, waitAvaibale, () => InterIsReady, () => ShowInterstitialDoNotWait(onSuccess, placementName, itemId));

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId) => Fail(onSuccess);

    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId) => Fail(onSuccess);

    public void OnBannerAdLoadedEvent()
    {
        // Reported before the flag is set, so on the first load a handler run by this call still
        // reads bannerIsLoaded as false.
        SetStatus?.Invoke(AdType.Banner, AdEvent.Success, "", "");
        bannerIsLoaded = true;
    }

    public override void RewardInit() { }

    public override void RewardLoad() { }

    public override void RewardOnReady() { }

    public override void InterInit() { }

    public override void InterLoad() { }

    public override void InterOnReady() { }

    public override void InitBanner() { }

    public override void LoadBanner() { }

    /// <summary>
    /// Readiness comes as a function, not a value, so that it can be read afresh during the wait.
    /// </summary>
    private static void Request(Action<AdEvent>? onSuccess, float seconds, Func<bool> isReady, Action show)
    {
        if (AdsManager.IsEditor)
            onSuccess?.Invoke(AdEvent.Success);
        else
            InstanceOrComplain()?.StartRoutine(ShowAfterWaiting(seconds, isReady, show));
    }

    private static IEnumerator<Wait> ShowAfterWaiting(float seconds, Func<bool> isReady, Action show)
    {
        AdsManager.ShowNoticeOnLoading();
        yield return Wait.For(WaitUntilReady(isReady, seconds));
        yield return Wait.Seconds(PollSeconds);
        // Runs whether or not readiness was reached, so the wait running out still leads to an
        // answer for the caller.
        show();
    }

    private static void Fail(Action<AdEvent>? onSuccess)
    {
        // The caller is answered first, so a missing instance adds a complaint but cannot hold
        // back the result.
        onSuccess?.Invoke(AdEvent.Fail);
        InstanceOrComplain();
    }
}
