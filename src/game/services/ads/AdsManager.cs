/*
 * Holds the shared advertisement state, starts the chosen provider and receives its statuses. The
 * component registers itself in OnCreate; Init, run from OnStart or after a data load, hands
 * SetStatus to the provider's helper. From then on a reported status updates the current values,
 * counts a success, sets the busy flag and is raised as OnStateChanged, which AnalyticsManager
 * turns into events. The static properties forward to one State object, so the counters and pacing
 * survive apart from any single component.
 */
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
    private static State state => StateSlot.Value;

    /// <summary>
    /// Static data belongs in State behind this slot, not in static fields of its own, so that it
    /// is created and replaced as a whole.
    /// </summary>
    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static AdsManager? instance
    {
        get => state.Instance;
        set => state.Instance = value;
    }

    public delegate void AdsDelegate(AdType currentType, AdEvent currentEvent, string currentPlacement, string currentItemId);

    /// <summary>
    /// Forwards to the delegate kept in State, so subscriptions live exactly as long as the rest of
    /// the shared data.
    /// </summary>
    public static event AdsDelegate? OnStateChanged
    {
        add => state.OnStateChanged += value;
        remove => state.OnStateChanged -= value;
    }

    public static AdType currentType
    {
        get => state.CurrentType;
        private set => state.CurrentType = value;
    }

    public static AdEvent currentEvent
    {
        get => state.CurrentEvent;
        private set => state.CurrentEvent = value;
    }

    public static string? currentPlacement
    {
        get => state.CurrentPlacement;
        private set => state.CurrentPlacement = value;
    }

    public static string? currentItem
    {
        get => state.CurrentItem;
        private set => state.CurrentItem = value;
    }

    public static int VideoRewardedCount
    {
        get => state.VideoRewardedCount;
        private set => state.VideoRewardedCount = value;
    }

    public static int AdInterCount
    {
        get => state.AdInterCount;
        private set => state.AdInterCount = value;
    }

    /// <summary>
    /// Counts successes of every type, so it can exceed the sum of the two counters above. The
    /// interstitial delay grows with it.
    /// </summary>
    public static int TotalSuccess
    {
        get => state.TotalSuccess;
        private set => state.TotalSuccess = value;
    }

    /// <summary>Seconds played since the last successful advertisement.</summary>
    public static float TotalTimePlay
    {
        get => state.TotalTimePlay;
        set => state.TotalTimePlay = value;
    }

    public static DateTime LastTimeShowAd
    {
        get => state.LastTimeShowAd;
        private set => state.LastTimeShowAd = value;
    }

    /// <summary>
    /// Null while no manager is registered, which sends the switches over it to their default
    /// branch or past all cases.
    /// </summary>
    public static AdMobile? AdNetwork => instance?.adNetWork;

    public static bool IsConnected => App.Device.Reachability != Reachability.None;

    public static bool IsDebugMode => DebugMode.IsDebugMode;

    /// <summary>
    /// Both helpers' flags are read before the call, whichever provider is in use; IsReady then
    /// picks the one that counts.
    /// </summary>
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
                // Set before the helper's Init, so a status reported during initialisation already
                // reaches the hub.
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

    /// <summary>
    /// Does nothing without a manager. The values and counters are written before the event is
    /// raised, so a handler that reads the static properties sees the new status.
    /// </summary>
    public static void SetStatus(AdType adType, AdEvent adEvent, string placementName, string itemId)
    {
        if (instance is null)
            return;
        (currentType, currentEvent, currentPlacement, currentItem) = (adType, adEvent, placementName, itemId);
        if (adEvent == AdEvent.Success)
            CountSuccess(adType);
        // Busy lasts from Show until the next status of any kind, so a provider has to report
        // something after Show to release the game.
        GameStateManager.isBusy = adEvent == AdEvent.Show;
        state.OnStateChanged?.Invoke(adType, adEvent, placementName, itemId);
        DebugMode.Log($"{adType} {adEvent} {placementName} {itemId}");
    }

    protected override void OnCreate()
    {
        // Registered before the handlers are attached, because UpdateArea reads the removal state
        // through the static instance.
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

    /// <summary>
    /// OnLoaded is a static event and would go on calling the destroyed component without this.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnLoaded -= OnDataLoaded;

    /// <summary>
    /// Resuming sets the scale to 1 whatever it was before, so code that uses another scale must
    /// set it again.
    /// </summary>
    protected override void OnAppPause(bool paused) => Time.Scale = paused ? 0 : 1;

    private static AdsManager? InstanceOrComplain()
    {
        if (instance is null)
            Log.Error("[AdsManager] NULL");
        return instance;
    }

    /// <summary>
    /// Outside an editor the answer is false when there is no manager, since a null network matches
    /// neither comparison.
    /// </summary>
    private static bool IsReady(bool first, bool second) =>
        IsEditor || (AdNetwork == AdMobile.ADMOD && first) || (AdNetwork == AdMobile.IRONSOURCE && second);

    /// <summary>
    /// Restarts the pacing clock for any type; a type other than the two below, such as a banner,
    /// raises only the total.
    /// </summary>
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
        // The areas are laid out after every load because IsRemoveAds reads the user data and
        // answers false until there is some.
        if (!initAtStart)
            Init();
        UpdateArea();
    }

    private sealed class State
    {
        public AdsManager? Instance;
        public AdsDelegate? OnStateChanged;
        public AdType CurrentType;
        public AdEvent CurrentEvent;
        public string? CurrentPlacement;
        public string? CurrentItem;
        public int VideoRewardedCount;
        public int AdInterCount;
        public int TotalSuccess;
        public float TotalTimePlay;
        /// <summary>
        /// Starts at the earliest date, so the interval check passes until the first success is
        /// recorded.
        /// </summary>
        public DateTime LastTimeShowAd;
        public List<AdsBannerArea> AdsBannerAreaList = [];
        public bool IsNoShowFirst;
    }
}
