/*
 * Turns game moments into named events and sends each to two receivers, the custom event client
 * and Firebase. The component registers itself in OnCreate and subscribes to the advertisement and
 * game state events; other code calls the static methods directly. Most methods build key and
 * value pairs for Send, which makes a dictionary of them, and every path ends in LogEvent, where
 * names are normalised and unwanted events dropped. Common parameters such as gender and level are
 * read from DataManager at the moment of the call.
 */
using EventData = System.Collections.Generic.Dictionary<string, object?>;
using System.Globalization;
using Parameter = (string Key, object? Value);

namespace RepsAndRunway.Game;

/// <summary>The funnel for all analytics events. It also turns ad statuses and game states into events.</summary>
public sealed class AnalyticsManager : Component
{
    private const string Unknown = "Unknow";

    /// <summary>
    /// Null until OnCreate has run; events logged before that reach Firebase only.
    /// </summary>
    public static AnalyticsManager? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<AnalyticsManager?> InstanceSlot = new();

    /// <summary>
    /// The stored level counts from zero, so a stored 4 is reported as 5. Each read builds a new
    /// dictionary, empty without user data, which callers may extend freely.
    /// </summary>
    public static EventData logLevel => DataManager.UserData is { } user ? new() { ["level"] = user.level + 1 } : [];

    /// <summary>
    /// A snapshot of the player's totals, empty without user data. The day is the number of whole
    /// 24-hour spans since the first opening, so 47 hours give 1, and the level is sent as stored,
    /// without the one that logLevel adds.
    /// </summary>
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

    /// <summary>
    /// The single exit for events: a missing name or an editor run stops here, before either
    /// receiver is called.
    /// </summary>
    public static void LogEvent(string? eventName, EventData? eventData = null)
    {
        if (EventNames.IsMissing(eventName) || App.Device.Platform == Platform.Editor)
            return;
        string name = EventNames.ToSnakeCase(EventNames.Cut(eventName)).ToLowerInvariant();
        // Both receivers get the same dictionary object, not a copy each.
        instance?.customEvents.CustomEvent(name, eventData);
        FirebaseHelper.LogEvent(name, eventData);
    }

    /// <summary>
    /// Subscribed to the advertisement hub, so each status becomes one event. A rewarded video's
    /// success at placement Shop with an empty item gives the name VideoReward_Success, the source
    /// Shop_Unknow and the itemId Unknow. The stage counts from one: boss index 2 is sent as 3.
    /// </summary>
    public static void LogAds(AdType adType, AdEvent adEvent, string? placementName, string? itemId) => Send(
        $"{adType}_{adEvent}",
        ("source", Source(placementName, itemId)),
        ("placementName", OrUnknown(placementName)),
        ("itemId", OrUnknown(itemId)),
        ("stage", DataManager.CurrentBossInfo is { } boss ? $"{boss.index + 1}" : Unknown));

    /// <summary>
    /// The currency picks the event name; the placement and item are merged into one source text,
    /// as in LogAds.
    /// </summary>
    public static void LogEarnMoney(MoneyType moneyType, string? placementName, string? itemId, int value) =>
        LogMoney(moneyType, "earn_gold", "earn_crystal", Source(placementName, itemId), value);

    public static void LogSpendMoney(MoneyType moneyType, string? placementName, string? itemId, int value) =>
        LogMoney(moneyType, "spend_gold", "spend_crystal", Source(placementName, itemId), value);

    /// <summary>
    /// Sends nothing without user data. Otherwise each call yields two events with the same data,
    /// one named after the action and one after the product, so the product's event covers shows
    /// and failures as well as purchases.
    /// </summary>
    public static void LogInApp(string productId, InAppPurchaseEvent action, string? failureReason = null)
    {
        if (DataManager.UserData is not { } user)
            return;
        // Raised before the data is built, so the total sent with a success includes that
        // purchase: a stored 2 goes out as 3.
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
        // The key is left out when there is no reason, instead of being sent empty.
        if (!string.IsNullOrEmpty(failureReason))
            data["failure"] = failureReason;
        LogEvent($"in_app_{action}", data);
        LogEvent($"in_app_{productId}", data);
    }

    protected override void OnCreate()
    {
        // Meant to run for one component only, since each run adds both handlers again and a
        // second would double the events. The handlers are static, so the subscriptions do not
        // hold on to the component.
        instance = this;
        AdsManager.OnStateChanged += LogAds;
        GameStateManager.OnStateChanged += OnGameStateChanged;
    }

    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        // Counts from one, like logLevel, and falls back to level 1 without user data.
        int level = (DataManager.UserData?.level ?? 0) + 1;
        // Each reported state sends a general event carrying the level and another with the level
        // in its name, such as start_5. Other states send nothing.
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
        // Read before it is raised, since zero wins is what marks the first win of this level.
        // With the key win_3, the first win sends first_win and stores 1; a replay finds 1 and
        // sends only the other two events. Changing the key would start the count again.
        int wins = Prefs.GetInt(key);
        if (wins == 0)
            LogEvent("first_win", logLevel);
        Prefs.SetInt(key, wins + 1);
        LogEvent(key);
    }

    private static void LogMoney(MoneyType moneyType, string goldEvent, string gemEvent, string source, int amount)
    {
        // Drops numbers cast to the enumeration that match no member; without the test they would
        // be logged as gems.
        if (Enum.IsDefined(moneyType))
            Send(moneyType == MoneyType.Gold ? goldEvent : gemEvent, ("source", source), ("amount", amount));
    }

    private static string Source(string? placementName, string? itemId) => $"{OrUnknown(placementName)}_{OrUnknown(itemId)}";

    /// <summary>
    /// Treats null and empty alike, so a report shows a visible placeholder where a name is
    /// missing.
    /// </summary>
    private static string OrUnknown(string? text) => string.IsNullOrEmpty(text) ? Unknown : text;

    // One method for each of the game's named events. Reports are keyed by these names, so their spelling must not be tidied.
    private static Parameter Gender => ("Gender", DataManager.CharacterAsset.gender.ToString());

    /// <summary>
    /// This level comes from the character asset, not from the user data that logLevel reads. Sent
    /// as text in the invariant culture, so the player's locale cannot change its form.
    /// </summary>
    private static Parameter Level => ("Level", DataManager.CharacterAsset.Levelplayer.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture matters here for any fraction, which some locales would write with a
    /// comma.
    /// </summary>
    private static Parameter Weight => ("Weight", DataManager.CharacterAsset.weightSave.ToString(CultureInfo.InvariantCulture));

    public static void Log_role_charater_show() => LogEvent("role_charater_show");

    public static void Log_role_character_done(int value) => Send("role_character_done", ("body_id", value));

    public static void Log_fitness_show() => LogEvent("fitness_show");

    /// <summary>
    /// Parameters are built before LogEvent can drop the event, so the character asset has to be
    /// available even in an editor.
    /// </summary>
    public static void Log_skin_show() => Send("skin_show", Gender, Level);

    public static void Log_skin_tab_changle() => Send("skin_tab_changle", Gender, Level);

    public static void Log_skin_item_unlock(string tab_name, int item_id, string item_name) =>
        Send("skin_item_unlock", Gender, ("tab_name", tab_name), ("item_id", item_id), ("item_name", item_name));

    public static void Log_skin_item_unlock_ok(string tab_name, int item_id, string item_name) =>
        Send("skin_item_unlock", Gender, Level, ("tab_name", tab_name), ("item_id", item_id), ("item_name", item_name));

    public static void SkinUnlock(TableType tableType, int itemid) =>
        Send("SkinUnlock", Gender, ("TableType", tableType.ToString()), ("ItemId", itemid));

    /// <summary>
    /// The member's name goes into the event name: AutoTap gives Fly_booter_AutoTap_click before
    /// LogEvent normalises it. The four methods that follow work alike, so a new member adds a new
    /// set of event names.
    /// </summary>
    public static void FlyBooterEvent_Click(EventBooterType t) => Send($"Fly_booter_{t}_click", Gender, Level);

    public static void FlyBooterEvent_Popupshow(EventBooterType t) => Send($"Fly_booter_{t}_popupshow", Gender, Level);

    public static void FlyBooterEvent_reward(EventBooterType t) => Send($"Fly_booter_{t}_reward", Gender, Level);

    public static void FlyBooterEvent_reward_ok(EventBooterType t) => Send($"Fly_booter_{t}_reward_ok", Gender, Level);

    public static void FlyBooterEvent_nothank(EventBooterType t) => Send($"Fly_booter_{t}_nothank", Gender, Level);

    /// <summary>
    /// The level of the exercise and the money arrive as text and are sent exactly as the caller
    /// formatted them.
    /// </summary>
    public static void UpgradeExecire(string name, string levelExecire, string money) =>
        Send("UpgradeExecire", Gender, Level, ("NameExecire", name), ("LevelExecire", levelExecire), ("Money", money));

    public static void ExerciseCompleted_Show(string name) => Send("ExerciseCompleted_Show", Gender, ("ExecireName", name));

    public static void ExerciseCompleted_Collect_X2(BooterType b) => SendBooster("ExerciseCompleted_Collect_X2", b);

    public static void ExerciseCompleted_Collect_X2_OK(BooterType b) => SendBooster("ExerciseCompleted_Collect_X2_OK", b);

    public static void ExerciseCompleted_Collect_Normal(BooterType b) => SendBooster("ExerciseCompleted_Collect_X2_Normal", b);

    public static void Progress_Weight_Popup_Show() => Send("Progress_Weight_Popup_Show", Gender, Level, Weight);

    public static void Progress_Weight_Collect_normal(BooterType b) => SendBooster("Progress_Weight_Collect_normal", b);

    public static void Progress_Weight_Collect_x2(BooterType b) => SendBooster("Progress_Weight_Collect_x2", b);

    public static void Progress_Weight_Collect_x2_ok(BooterType b) => SendBooster("Progress_Weight_Collect_x2_ok", b);

    /// <summary>
    /// The means of payment is sent under the key TypeLevelReward, which these upgrade events share
    /// with the level-up rewards.
    /// </summary>
    public static void Upgrade_ActivityTab(UpgradeTypeSpend type) => SendRewardType("Upgrade_ActivityTab", type.ToString());

    public static void Upgrade_OfflineTimeBonus(UpgradeTypeSpend type) => SendRewardType("Upgrade_OfflineTimeBonus", type.ToString());

    public static void Upgrade_OfflineTimeMin(UpgradeTypeSpend type) => SendRewardType("Upgrade_OfflineTimeMin", type.ToString());

    public static void Log_level_up_show(string money, string income) =>
        Send("level_up_show", Gender, Level, ("Money", money), ("Income", income));

    public static void Level_up_reward(TypeLevelReward t) => SendRewardType("Level_up_reward", t);

    public static void Level_up_reward_ok(TypeLevelReward t) => SendRewardType("Level_up_reward_ok", t);

    public static void Level_up_continue(TypeLevelReward t) => SendRewardType("Level_up_continue", t);

    public static void Offline_Reward_normal(string money) => Send("Offline_Reward_normal", Gender, Level, ("money", money));

    public static void Offline_Reward_x2(string money) => Send("Offline_Reward_x2", Gender, Level, ("money", money));

    // These mark moments that are deliberately not reported.
    public static void Log_idle_scene_show() { }

    public static void Log_fitness_exercise_click_upgrade() { }

    public static void Log_fitness_exercise_upgrade(int exercise_id, string exercise_name, int exercise_level, string money, string income)
    {
    }

    public static void Log_skin_item_seleted(string tab_name, int item_id, string item_name, string state) { }

    public static void Log_level_up_nothank(string bonus_type, string bonus_value) { }

    public static void Log_level_up_x3(string bonus_type, string bonus_value) { }

    public static void Log_level_up_x3_ok(string bonus_type, string bonus_value) { }

    public static void LogEventProgression(string eventName, string progression) { }

    /// <summary>
    /// Booster events carry the gender but not the level.
    /// </summary>
    private static void SendBooster(string eventName, BooterType booster) => Send(eventName, Gender, ("BooterType", booster.ToString()));

    /// <summary>
    /// Takes an object because the upgrade methods pass text while the level-up methods pass the
    /// value itself, which is forwarded unconverted.
    /// </summary>
    private static void SendRewardType(string eventName, object type) => Send(eventName, Gender, ("TypeLevelReward", type));

    /// <summary>
    /// The keys within one call must differ, because ToDictionary throws on a duplicate.
    /// </summary>
    private static void Send(string eventName, params Parameter[] parameters) => LogEvent(eventName, parameters.ToDictionary());
}
