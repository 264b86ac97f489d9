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
    private static AdsManager? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<AdsManager?> InstanceSlot = new();

    public delegate void AdsDelegate(AdType currentType, AdEvent currentEvent, string currentPlacement, string currentItemId);

    public static event AdsDelegate? OnStateChanged
    {
        add => OnStateChangedSlot.Value += value;
        remove => OnStateChangedSlot.Value -= value;
    }

    private static readonly RunLocal<AdsDelegate?> OnStateChangedSlot = new();

    public static AdType currentType
    {
        get => CurrentTypeSlot.Value;
        private set => CurrentTypeSlot.Value = value;
    }

    private static readonly RunLocal<AdType> CurrentTypeSlot = new();

    public static AdEvent currentEvent
    {
        get => CurrentEventSlot.Value;
        private set => CurrentEventSlot.Value = value;
    }

    private static readonly RunLocal<AdEvent> CurrentEventSlot = new();

    public static string? currentPlacement
    {
        get => CurrentPlacementSlot.Value;
        private set => CurrentPlacementSlot.Value = value;
    }

    private static readonly RunLocal<string?> CurrentPlacementSlot = new();

    public static string? currentItem
    {
        get => CurrentItemSlot.Value;
        private set => CurrentItemSlot.Value = value;
    }

    private static readonly RunLocal<string?> CurrentItemSlot = new();

    public static int VideoRewardedCount
    {
        get => VideoRewardedCountSlot.Value;
        private set => VideoRewardedCountSlot.Value = value;
    }

    private static readonly RunLocal<int> VideoRewardedCountSlot = new();

    public static int AdInterCount
    {
        get => AdInterCountSlot.Value;
        private set => AdInterCountSlot.Value = value;
    }

    private static readonly RunLocal<int> AdInterCountSlot = new();

    public static int TotalSuccess
    {
        get => TotalSuccessSlot.Value;
        private set => TotalSuccessSlot.Value = value;
    }

    private static readonly RunLocal<int> TotalSuccessSlot = new();

    /// <summary>Seconds played since the last successful advertisement.</summary>
    public static float TotalTimePlay
    {
        get => TotalTimePlaySlot.Value;
        set => TotalTimePlaySlot.Value = value;
    }

    private static readonly RunLocal<float> TotalTimePlaySlot = new();

    public static DateTime LastTimeShowAd
    {
        get => LastTimeShowAdSlot.Value;
        private set => LastTimeShowAdSlot.Value = value;
    }

    private static readonly RunLocal<DateTime> LastTimeShowAdSlot = new();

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
        OnStateChangedSlot.Value?.Invoke(adType, adEvent, placementName, itemId);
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
