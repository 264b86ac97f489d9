/*
 * Keeps a short text log in the game and mirrors it to the engine's log. Log and LogError pass a
 * line to Append on the current instance, which stamps it, trims the list and redraws the label
 * through SetLog. The list sits in a static slot, not in the component.
 */
using System.Globalization;

namespace RepsAndRunway.Game;

public sealed partial class DebugMode
{
    private const string datePatt = "hh:mm:ss tt", Separator = "--------------------\n";

    /// <summary>Newest first.</summary>
    private static List<string> events => EventsSlot.Value;

    private static readonly RunLocal<List<string>> EventsSlot = new(() => []);

    public Button? sendDebugButton { get; init; }

    public Toggle? showLogPanelToggle { get; init; }

    public SceneObject? logPanel { get; init; }

    public Label? textLog { get; init; }

    /// <summary>How many entries the rolling log keeps.</summary>
    public int eventsDebugShow { get; init; } = 20;

    public string logData => string.Concat(events);

    /// <summary>Writes to the panel in the game as well as to the engine's log.</summary>
    public static void Log(string log, bool isError = false)
    {
        // Without an instance the line goes to the engine's log alone.
        instance?.Append(log, isError);
        if (isError)
            Engine.Log.Error(log);
        else
            Engine.Log.Info(log);
    }

    public static void LogError(string log) => Log(log, isError: true);

    public void ShowLogPanel(bool isOn)
    {
        logPanel?.Active = isOn;
        // Hiding the panel also empties the log.
        SetLog(clear: !isOn);
    }

    public void SetLog(bool clear)
    {
        if (clear)
            events.Clear();
        textLog?.Text = logData;
    }

    public void SendDebugMode() => UIManager.Share("", "LogData", logData, "", "image/png", "");

    private void Append(string log, bool isError)
    {
        string time = Time.Now.ToString(datePatt, CultureInfo.InvariantCulture);
        // An error takes three entries, so with a limit of 20 and 18 entries held, adding one
        // makes 21 and the oldest is dropped from the end.
        events.InsertRange(0, isError ? [Separator, $"{time} - [ERROR] - {log}\n", Separator] : [$"{time} - {log}\n"]);
        if (events.Count > eventsDebugShow)
            events.RemoveRange(eventsDebugShow, events.Count - eventsDebugShow);
        SetLog(clear: false);
    }
}
