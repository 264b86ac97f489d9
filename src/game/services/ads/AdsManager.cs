namespace RepsAndRunway.Game;

public enum AdMobile
{
    ADMOD,
    IRONSOURCE,

    /// <summary>Reserved: no provider stands behind it.</summary>
    MAX,
}

/// <summary>The one entry through which features ask for advertisements, and the hub through which every ad status passes.</summary>
public sealed partial class AdsManager : Component
{
    private static AdsManager? instance;

    public delegate void AdsDelegate(AdType currentType, AdEvent currentEvent, string currentPlacement, string currentItemId);

    public static event AdsDelegate? OnStateChanged;

    public static AdType currentType { get; private set; }

    public static AdEvent currentEvent { get; private set; }

    public static string? currentPlacement { get; private set; }

    public static string? currentItem { get; private set; }

    public static int VideoRewardedCount { get; private set; }

    public static int AdInterCount { get; private set; }

    public static int TotalSuccess { get; private set; }

    /// <summary>Seconds played since the last successful advertisement.</summary>
    public static float TotalTimePlay { get; set; }

    public static DateTime LastTimeShowAd { get; private set; }

    public static AdMobile? AdNetwork => instance?.adNetWork;

    public static bool IsConnected => App.Device.Reachability != Reachability.None;

    public static bool IsDebugMode => DebugMode.IsDebugMode;

    public static bool VideoRewaredIsReady => IsReady(AdmobHelper.RewardIsReady, IronHelper.RewardIsReady);

    public static bool InterstitialIsReady => IsReady(AdmobHelper.InterIsReady, IronHelper.InterIsReady);

    public AdMobile adNetWork { get; init; }

    /// <summary>When false, the provider is initialised at every load of the game data instead.</summary>
    public bool initAtStart { get; init; } = true;

    public Button? interstitialButton { get; init; }

    public Button? videoRewarded { get; init; }

    /// <summary>In an editor every request succeeds at once.</summary>
    internal static bool IsEditor => App.Device.Platform == Platform.Editor;

    public static void Init()
    {
        switch (InstanceOrComplain()?.adNetWork)
        {
            case AdMobile.ADMOD:
                AdmobHelper.SetStatus = SetStatus;
                AdmobHelper.Init();
                break;
            case AdMobile.IRONSOURCE:
                IronHelper.SetStatus = SetStatus;
                IronHelper.Init(IsDebugMode);
                break;
            case AdMobile.MAX:
                Log.Error("MaxHelper.Init(); Not implement!!");
                break;
        }
    }

    public static void SetStatus(AdType adType, AdEvent adEvent, string placementName, string itemId)
    {
        if (instance is null)
            return;
        (currentType, currentEvent, currentPlacement, currentItem) = (adType, adEvent, placementName, itemId);
        if (adEvent == AdEvent.Success)
            CountSuccess(adType);
        GameStateManager.isBusy = adEvent == AdEvent.Show;
        OnStateChanged?.Invoke(adType, adEvent, placementName, itemId);
        DebugMode.Log($"{adType} {adEvent} {placementName} {itemId}");
    }

    protected override void OnCreate()
    {
        instance = this;
        isRemoveAds?.OnChangedAction(_ => UpdateArea());
        DataManager.OnLoaded += OnDataLoaded;
    }

    protected override void OnStart()
    {
        interstitialButton?.Clicked += TestInterstitial;
        videoRewarded?.Clicked += TestVideoReward;
        if (initAtStart)
            Init();
    }

    protected override void OnDestroy() => DataManager.OnLoaded -= OnDataLoaded;

    protected override void OnAppPause(bool paused) => Time.Scale = paused ? 0 : 1;

    private static AdsManager? InstanceOrComplain()
    {
        if (instance is null)
            Log.Error("[AdsManager] NULL");
        return instance;
    }

    private static bool IsReady(bool first, bool second) =>
        IsEditor || (AdNetwork == AdMobile.ADMOD && first) || (AdNetwork == AdMobile.IRONSOURCE && second);

    private static void CountSuccess(AdType adType)
    {
        (TotalTimePlay, LastTimeShowAd) = (0, Time.Now);
        TotalSuccess++;
        if (adType == AdType.Interstitial)
            AdInterCount++;
        else if (adType == AdType.VideoReward)
            VideoRewardedCount++;
    }

    private void OnDataLoaded(GameData gameData)
    {
        if (!initAtStart)
            Init();
        UpdateArea();
    }
}
