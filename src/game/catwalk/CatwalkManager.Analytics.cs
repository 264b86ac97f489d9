/*
 * Reports the contest's milestones to AnalyticsManager, each with the current gender attached. The
 * gender is read from the running contest through Instance, which throws while no contest has been
 * loaded, so an event can be logged only after one exists. OnStart stores the starting time that
 * the exit event is measured from.
 */
namespace RepsAndRunway.Game;

// The contest's analytics events. Their spelling is what the reports are filed under.
public sealed partial class CatwalkManager
{
    private const int SecondsInDay = 86400, SecondsInMonth = 30 * SecondsInDay;

    /// <summary>
    /// Set from timeNow in OnStart, and read only as the start of the span reported on exit.
    /// </summary>
    private int timeBeginCatwakl;

    /// <summary>The wall clock in seconds, on a calendar of thirty-day months.</summary>
    public static int timeNow()
    {
        // Read once, so that month, day and time belong to the same moment. One minute into 2
        // March gives 3 * 2592000 + 2 * 86400 + 60 = 7948860.
        var now = Time.Now;
        return now.Month * SecondsInMonth + now.Day * SecondsInDay + (int)now.TimeOfDay.TotalSeconds;
    }

    public static void LogEvent_FirtOpen() => LogEvent("Catcalk_Scene_FirstOpen");

    public static void LogEvent_Open() => LogEvent("Catcalk_Scene_Open");

    public static void LogEvent_Tap_Start() => LogEvent("Catcalk_Scene_Tap_Start");

    public static void LogEvent_Exit() =>
        AnalyticsManager.LogEvent(
            "Catcalk_Scene_Exit", new() { ["Gender"] = Gender, ["Time_Exit"] = timeNow() - Instance.timeBeginCatwakl });

    public static void LogEvent_Victory() => LogEvent("Catcalk_Scene_Victory");

    public static void LogEvent_Victory_Collect_Normal() => LogEvent("Catcalk_Scene_Victory_Collect_Normal");

    public static void LogEvent_Victory_Collect_x3_ok() => LogEvent("Catcalk_Scene_Victory_Collect_x3_ok");

    public static void LogEvent_Lose() => LogEvent("Catcalk_Scene_Lose");

    public static void LogEvent_Lose_Replay() => LogEvent("Catcalk_Scene_Lose_Replay");

    public static void LogEvent_Lose_BackIdle() => LogEvent("Catcalk_Scene_Lose_BackIdle");

    private static void LogEvent(string name) => AnalyticsManager.LogEvent(name, new() { ["Gender"] = Gender });
}
