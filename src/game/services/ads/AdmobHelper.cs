namespace RepsAndRunway.Game;

/// <summary>The provider that drives an <see cref="IAdClient"/>: it keeps one video and one interstitial loaded.</summary>
public sealed partial class AdmobHelper : AdsBase<AdmobHelper>
{
    private const string Keyword = "rb-fold-hemp";

    private static readonly AdSettings Settings =
        new(HasUserConsent: true, HasGdprConsent: true, PausesAppOnBackground: true, ChildDirected: null);

    private IAd? rewardedAd, interstitial, bannerView;

    public required IAdClient client { get; init; }

    public static void Init(bool isDebug = false)
    {
        TAG = "[ADMOB] ";
        if (InstanceOrComplain() is { } provider)
            Log.Guard(provider.InitClient);
    }

    public static void DestroyBaner()
    {
        instance?.bannerView?.Destroy();
        instance?.bannerView = null;
    }

    public AdRequest CreateAdRequest(AdType adType) => new(Keyword);

    public override void RewardInit() => Log.Guard(() =>
    {
        rewardedAd?.Handlers = null;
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

    public override void RewardLoad() => RewardIsReady = Load(AdType.VideoReward, rewardedAd) ?? RewardIsReady;

    public override void InterLoad() => InterIsReady = Load(AdType.Interstitial, interstitial) ?? InterIsReady;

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

    public override void LoadBanner() => bannerView?.Load(CreateAdRequest(AdType.Banner));

    private static bool IsLoaded(IAd? ad) => ad is { IsLoaded: true };

    private void InitClient()
    {
        client.RequestAdvertisingId(answer => Log.Info($"{TAG}advertisingId {answer.Id} {answer.TrackingEnabled} {answer.Error}"));
        client.Initialize(Settings, adapters =>
        {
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
        SetStatus?.Invoke(type, online ? AdEvent.Load : AdEvent.NotInternet, "", "");
        if (!online)
            return null;
        if (IsLoaded(ad))
            return true;
        ad?.Load(CreateAdRequest(type));
        return false;
    }
}
