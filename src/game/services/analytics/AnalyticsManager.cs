using EventData = System.Collections.Generic.Dictionary<string, object?>;

namespace RepsAndRunway.Game;

/// <summary>The funnel for all analytics events. It also turns ad statuses and game states into events.</summary>
public sealed partial class AnalyticsManager : Component
{
    private const string Unknown = "Unknow";

    public static AnalyticsManager? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<AnalyticsManager?> InstanceSlot = new();

    public static EventData logLevel => DataManager.UserData is { } user ? new() { ["level"] = user.level + 1 } : [];

    public static EventData logUser => DataManager.UserData is not { } user ? [] : new()
    {
        ["day"] = (Time.Now - user.FistTimeOpen).Days,
        ["total_play"] = user.TotalPlay,
        ["total_time_play"] = user.TotalTimePlay,
        ["total_gold_earn"] = user.totalCoin,
        ["total_gem_earn"] = user.totalDiamond,
        ["total_ad_interstitial"] = user.TotalAdInterstitial,
        ["total_ad_rewarded"] = user.TotalAdRewarded,
        ["total_in_app"] = user.TotalPurchased,
        ["level"] = user.level,
    };

    public required ICustomEventClient customEvents { get; init; }

    public static void LogEvent(string? eventName, EventData? eventData = null)
    {
        if (EventNames.IsMissing(eventName) || App.Device.Platform == Platform.Editor)
            return;
        string name = EventNames.ToSnakeCase(EventNames.Cut(eventName)).ToLowerInvariant();
        instance?.customEvents.CustomEvent(name, eventData);
        FirebaseHelper.LogEvent(name, eventData);
    }

    public static void LogAds(AdType adType, AdEvent adEvent, string? placementName, string? itemId) => Send(
        $"{adType}_{adEvent}",
        ("source", Source(placementName, itemId)),
        ("placementName", OrUnknown(placementName)),
        ("itemId", OrUnknown(itemId)),
        ("stage", DataManager.CurrentBossInfo is { } boss ? $"{boss.index + 1}" : Unknown));

    public static void LogEarnMoney(MoneyType moneyType, string? placementName, string? itemId, int value) =>
        LogMoney(moneyType, "earn_gold", "earn_crystal", Source(placementName, itemId), value);

    public static void LogSpendMoney(MoneyType moneyType, string? placementName, string? itemId, int value) =>
        LogMoney(moneyType, "spend_gold", "spend_crystal", Source(placementName, itemId), value);

    public static void LogInApp(string productId, InAppPurchaseEvent action, string? failureReason = null)
    {
        if (DataManager.UserData is not { } user)
            return;
        if (action == InAppPurchaseEvent.Succeeded)
            user.TotalPurchased++;
        EventData data = new()
        {
            ["total_level"] = user.level,
            ["total_play"] = user.TotalPlay,
            ["total_timePlay"] = user.TotalTimePlay,
            ["total_purchased"] = user.TotalPurchased,
            ["product_id"] = productId,
        };
        if (!string.IsNullOrEmpty(failureReason))
            data["failure"] = failureReason;
        LogEvent($"in_app_{action}", data);
        LogEvent($"in_app_{productId}", data);
    }

    protected override void OnCreate()
    {
        instance = this;
        AdsManager.OnStateChanged += LogAds;
        GameStateManager.OnStateChanged += OnGameStateChanged;
    }

    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        int level = (DataManager.UserData?.level ?? 0) + 1;
        switch (current)
        {
            case GameState.Ready:
                LogEvent("start_level", logLevel);
                LogEvent($"start_{level}");
                break;
            case GameState.GameOver:
                LogEvent("lose_level", logLevel);
                LogEvent($"lose_{level}");
                break;
            case GameState.Complete:
                LogWin($"win_{level}");
                break;
        }
    }

    /// <param name="key">Both the event's name and the preference that counts this level's wins.</param>
    private static void LogWin(string key)
    {
        LogEvent("win_level", logLevel);
        int wins = Prefs.GetInt(key);
        if (wins == 0)
            LogEvent("first_win", logLevel);
        Prefs.SetInt(key, wins + 1);
        LogEvent(key);
    }

    private static void LogMoney(MoneyType moneyType, string goldEvent, string gemEvent, string source, int amount)
    {
        if (Enum.IsDefined(moneyType))
            Send(moneyType == MoneyType.Gold ? goldEvent : gemEvent, ("source", source), ("amount", amount));
    }

    private static string Source(string? placementName, string? itemId) => $"{OrUnknown(placementName)}_{OrUnknown(itemId)}";

    private static string OrUnknown(string? text) => string.IsNullOrEmpty(text) ? Unknown : text;
}
