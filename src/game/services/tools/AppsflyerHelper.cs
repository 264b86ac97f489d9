namespace RepsAndRunway.Game;

/// <summary>Counts events for a further attribution service. No client is connected, so the reports go to the log.</summary>
public sealed class AppsflyerHelper : Component
{
    // Up to here a count is part of the event's name, and after that it is "N".
    private const int LastNamedCount = 10;
    private const int InterstitialInterval = 5, BannerInterval = 10;

    private static AppsflyerHelper? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<AppsflyerHelper?> InstanceSlot = new();

    private static string TAG
    {
        get => TAGSlot.Value;
        set => TAGSlot.Value = value;
    }

    private static readonly RunLocal<string> TAGSlot = new(() => "");

    private static Dictionary<eventId, int>? eventDic
    {
        get => EventDicSlot.Value;
        set => EventDicSlot.Value = value;
    }

    private static readonly RunLocal<Dictionary<eventId, int>?> EventDicSlot = new();

    public enum eventId
    {
        ad_banner_show,
        ad_banner_click,
        ad_interstitial_show,
        ad_interstitial_click,
        ad_videorewared_show,
        ad_videorewared_click,
        session,
        level_up,
    }

    public static void LoadEvent() => eventDic = Enum.GetValues<eventId>().ToDictionary(id => id, id => Prefs.GetInt($"{id}"));

    public static void SaveEvent()
    {
        foreach (var (id, count) in eventDic ?? [])
            Prefs.SetInt($"{id}", count);
        Prefs.Save();
    }

    /// <summary>Counts one more and returns the count, which stays 0 until the counts are loaded.</summary>
    public static int SetEvent(eventId id, bool autoSave)
    {
        if (eventDic is null || !eventDic.TryGetValue(id, out int count))
            return 0;
        eventDic[id] = ++count;
        if (autoSave)
            Prefs.SetInt($"{id}", count);
        return count;
    }

    public static void Log(eventId id)
    {
        if (!instance.Exists() && eventDic is null)
            return;
        int count = SetEvent(id, autoSave: true);
        Engine.Log.Info($"{TAG}Log {id} {count}");
        if (id is eventId.session or eventId.level_up)
            return;
        string name = count <= LastNamedCount ? $"{id}_{count}" : $"{id}_N";
        Engine.Log.Info(IsThinnedOut(id, count) ? $"{TAG}Log RETURN {name}" : $"{TAG}Log {name}");
    }

    public static void LogUser(string eventName, UserData? userData)
    {
        if (instance.Exists())
            Engine.Log.Info($"{TAG}LogUser {eventName}");
    }

    protected override void OnCreate() => (TAG, instance) = ($"[{Owner.Name}] ", this);

    /// <summary>Of the frequent events the first few are reported, and then one in each interval.</summary>
    private static bool IsThinnedOut(eventId id, int count)
    {
        int interval = id switch
        {
            eventId.ad_interstitial_show or eventId.ad_interstitial_click => InterstitialInterval,
            eventId.ad_banner_show or eventId.ad_banner_click => BannerInterval,
            _ => 1,
        };
        return count >= interval && count % interval != 0;
    }
}
