/*
 * Connects an ad client to the shared state of AdsBase. Init starts the client, and its answer
 * leads to the rewarded video and the interstitial being created, wired to handlers and loaded.
 * Show requests wait for readiness in a routine, then check the ad again before showing it. The
 * readiness flags and try counters are written by both the loading and the showing paths. The
 * banner stands apart, and InitBanner must precede LoadBanner.
 */
namespace RepsAndRunway.Game;

/// <summary>The provider that drives an <see cref="IAdClient"/>: it keeps one video and one interstitial loaded.</summary>
public sealed class AdmobHelper : AdsBase<AdmobHelper>
{
    private const string Keyword = "rb-fold-hemp";

    private static readonly AdSettings Settings =
        new(HasUserConsent: true, HasGdprConsent: true, PausesAppOnBackground: true, ChildDirected: null);

    /// <summary>
    /// Each stays null until its init method has run, so callers use null-conditional access.
    /// </summary>
    private IAd? rewardedAd, interstitial, bannerView;

    public required IAdClient client { get; init; }

    public static void Init(bool isDebug = false)
    {
        TAG = "[ADMOB] ";
        // Initialisation goes through Log.Guard, and is skipped when there is no instance.
        if (InstanceOrComplain() is { } provider)
            Log.Guard(provider.InitClient);
    }

    public static void DestroyBaner()
    {
        instance?.bannerView?.Destroy();
        // Dropping the reference makes a later LoadBanner do nothing until InitBanner creates a
        // new banner.
        instance?.bannerView = null;
    }

    public AdRequest CreateAdRequest(AdType adType) => new(Keyword);

    public override void RewardInit() => Log.Guard(() =>
    {
        // Detaches the previous ad first, so that a late event from it cannot change the state of
        // its successor.
        rewardedAd?.Handlers = null;
        // The local copy is what the failure handlers capture. They therefore report the ad that
        // failed, even if the field has been given another by then.
        var ad = rewardedAd = client.CreateAd(AdType.VideoReward, RewardUnitId);
        ad.Handlers = new AdHandlers
        {
            Loaded = RewardOnReady,
            FailedToLoad = error => RewardOnLoadFailed(error, ad),
            FailedToShow = error => RewardOnShowFailed(error, ad),
            EarnedReward = RewardOnShowSuscess,
            Closed = RewardOnClose,
        };
        Log.Info($"{TAG}RewardInit: {RewardUnitId}");
        RewardLoad();
    });

    public override void InterInit() => Log.Guard(() =>
    {
        interstitial?.Handlers = null;
        interstitial?.Destroy();
        interstitial = client.CreateAd(AdType.Interstitial, InterUnitId);
        // An interstitial counts as a success when it opens, whereas the rewarded video does so
        // only when the reward is earned.
        interstitial.Handlers = new AdHandlers
        {
            Loaded = InterOnReady,
            FailedToLoad = InterOnLoadFailed,
            Opening = InterOnShowSuscess,
            Closed = InterOnClose,
        };
        Log.Info($"{TAG}InterInit: {InterUnitId}");
        InterLoad();
    });

    /// <summary>
    /// Load gives true, false or null. Null means offline, and then the flag keeps its former
    /// value, so an ad loaded earlier still counts as ready.
    /// </summary>
    public override void RewardLoad() => RewardIsReady = Load(AdType.VideoReward, rewardedAd) ?? RewardIsReady;

    public override void InterLoad() => InterIsReady = Load(AdType.Interstitial, interstitial) ?? InterIsReady;

    /// <summary>
    /// Posted so that the flag and counter change on the main thread, whichever thread the client
    /// calls from. The ad is asked when the posted work runs, not when the event fired.
    /// </summary>
    public override void RewardOnReady() => MainThread.Post(() =>
    {
        (RewardIsReady, RewardCountTry) = (IsLoaded(rewardedAd), 0);
        Log.Info($"{TAG}RewardOnReady {RewardIsReady}");
    });

    public override void InterOnReady() => MainThread.Post(() =>
    {
        (InterIsReady, InterCountTry) = (IsLoaded(interstitial), 0);
        Log.Info($"{TAG}InterOnReady {InterIsReady}");
    });

    public override void InitBanner()
    {
        bannerView = client.CreateAd(AdType.Banner, BannerUnitId);
        bannerView.Handlers = new AdHandlers
        {
            Loaded = () => Log.Info(TAG + "BannerOnReady "),
            FailedToLoad = _ => Log.Info(TAG + "BannerOnLoadFailed"),
        };
    }

    /// <summary>
    /// Does nothing before InitBanner or after DestroyBaner.
    /// </summary>
    public override void LoadBanner() => bannerView?.Load(CreateAdRequest(AdType.Banner));

    /// <summary>
    /// A null ad counts as not loaded.
    /// </summary>
    private static bool IsLoaded(IAd? ad) => ad is { IsLoaded: true };

    private void InitClient()
    {
        client.RequestAdvertisingId(answer => Log.Info($"{TAG}advertisingId {answer.Id} {answer.TrackingEnabled} {answer.Error}"));
        client.Initialize(Settings, adapters =>
        {
            // The ads are created only once the client has answered, and on the main thread. The
            // adapter log below does not wait for that work.
            MainThread.Post(() =>
            {
                RewardInit();
                InterInit();
                Log.Info($"{TAG}Init: Completed - UserId: {client.DeviceId} - AppKey: {AppKeyId}");
            });
            foreach (var adapter in adapters)
                Log.Info($"{TAG}Adapter: {adapter.Name}{(adapter.IsReady ? " is initialized." : " not ready.")}");
        });
    }

    /// <summary>Loads unless the ad is loaded already, and tells whether it was; null offline, when the client is not asked.</summary>
    private bool? Load(AdType type, IAd? ad)
    {
        bool online = AdsManager.IsConnected;
        // Reported on each attempt, before the loaded check, so listeners also hear of attempts
        // that need no new load.
        SetStatus?.Invoke(type, online ? AdEvent.Load : AdEvent.NotInternet, "", "");
        if (!online)
            return null;
        if (IsLoaded(ad))
            return true;
        ad?.Load(CreateAdRequest(type));
        // Loading has only been asked for, so the caller's flag drops to false until the ready
        // handler raises it.
        return false;
    }

    /// <summary>
    /// Holds a type from the accepted request until its wait ends, which allows one rewarded and
    /// one interstitial request to wait together.
    /// </summary>
    private readonly HashSet<AdType> waiting = [];

    /// <summary>
    /// Readiness is passed as a function so that the wait reads the current flag each time, not its
    /// value at the press.
    /// </summary>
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
        // Overwrites the flag with the ad's own answer, so a flag left over from an ad no longer
        // loaded is corrected here.
        RewardIsReady = IsLoaded(provider.rewardedAd);
        if (RewardIsReady)
        {
            Log.Info(TAG + "ShowRewarded -> Ready");
            // The callback and placement are handed over before Show, after which the outcome
            // arrives through the ad's handlers.
            provider.RewardShow(onSuccess, placementName, itemId);
            provider.rewardedAd?.Show();
            return;
        }

        SetStatus?.Invoke(AdType.VideoReward, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        RewardCountTry = 0;
        // The caller has already been told NotAvailable; this load serves a later request.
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
        if (InstanceOrComplain() is { IsShowing: false } provider)
            return provider;
        // Fail means that no provider exists, NotAvailable that one exists but is busy showing.
        onSuccess?.Invoke(instance is null ? AdEvent.Fail : AdEvent.NotAvailable);
        return null;
    }

    private IEnumerator<Wait> ShowWhenReady(AdType type, float seconds, Func<bool> isReady, Action show)
    {
        yield return Wait.For(WaitUntilReady(isReady, seconds));
        // Removed before show runs, so the type is free again whether the ad appears or is
        // refused.
        waiting.Remove(type);
        show();
    }
}
