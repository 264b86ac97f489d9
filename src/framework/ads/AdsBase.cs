namespace OstrelLibrary;

/// <summary>
/// The bookkeeping that every ad provider shares: one rewarded and one interstitial request at a time, and retries of failed loads.
/// A client may raise its events on any thread, so each event operation only queues its work for the main thread, in order.
/// </summary>
/// <typeparam name="T">The provider itself, which gives each provider its own copy of the statics.</typeparam>
public abstract partial class AdsBase<T> : Component
    where T : AdsBase<T>
{
    /// <summary>How often a waiting request looks whether its advertisement has loaded.</summary>
    protected const float PollSeconds = .25f;

    private const string DefaultName = "Default";
    private const int RetrySeconds = 3;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static Action<AdType, AdEvent, string, string>? SetStatus
    {
        get => state.SetStatus;
        set => state.SetStatus = value;
    }

    public static string AppKeyId
    {
        get => state.AppKeyId;
        private set => state.AppKeyId = value;
    }

    public static string BannerUnitId
    {
        get => state.BannerUnitId;
        private set => state.BannerUnitId = value;
    }

    /// <summary>Each show replaces the unit id with its placement and item.</summary>
    public bool refillUnitId { get; init; }

    public string appIdANDROID { get; init; } = "";

    public string interIdANDROID { get; init; } = "";

    public string rewardIdANDROID { get; init; } = "";

    public string bannerIdANDROID { get; init; } = "";

    public string appIdIPHONE { get; init; } = "";

    public string interIdIPHONE { get; init; } = "";

    public string rewardIdIPHONE { get; init; } = "";

    public string bannerIdIPHONE { get; init; } = "";

    protected static string TAG
    {
        get => state.TAG;
        set => state.TAG = value;
    }

    protected static T? instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    /// <summary>An advertisement of either kind covers the game.</summary>
    protected bool IsShowing { get; private set; }

    /// <summary>The desktop has no ids or rules of its own.</summary>
    private static bool GoesAndroidsWay => App.Device.Platform is Platform.Android or Platform.Desktop;

    private static bool IsIPhone => App.Device.Platform == Platform.IPhone;

    public abstract void InitBanner();

    public abstract void LoadBanner();

    /// <summary>Logs it when the provider's object is not in the scene.</summary>
    protected static T? InstanceOrComplain()
    {
        if (instance is null)
            Log.Error(TAG + "instance NULL");
        return instance;
    }

    protected static IEnumerator<Wait> WaitUntilReady(Func<bool> isReady, float seconds)
    {
        for (float remaining = seconds; !isReady() && remaining > 0; remaining -= PollSeconds)
            yield return Wait.Seconds(PollSeconds);
    }

    protected override void OnCreate()
    {
        if (GoesAndroidsWay)
            (AppKeyId, InterUnitId, RewardUnitId, BannerUnitId) = (appIdANDROID, interIdANDROID, rewardIdANDROID, bannerIdANDROID);
        else if (IsIPhone)
            (AppKeyId, InterUnitId, RewardUnitId, BannerUnitId) = (appIdIPHONE, interIdIPHONE, rewardIdIPHONE, bannerIdIPHONE);
        instance = (T)this;
    }

    /// <summary>For a provider whose client does not pause the game itself.</summary>
    protected virtual void PauseApp(bool pause)
    {
    }

    /// <summary>Clears the request first, so that it is answered once even if the caller asks again from its callback.</summary>
    private static void Answer(ref Action<AdEvent>? pending, AdEvent result)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(result);
    }

    private sealed class State
    {
        public Action<AdType, AdEvent, string, string>? SetStatus;
        public string AppKeyId = "UnSupport";
        public string BannerUnitId = "";
        public string TAG = "[ADS] ";
        public T? Instance;
        public bool InterIsReady;
        public string InterUnitId = "";
        public int InterCountTry;
        public bool RewardIsReady;
        public string RewardUnitId = "";
        public int RewardCountTry;
    }
}
