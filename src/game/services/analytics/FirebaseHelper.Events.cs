/*
 * Turns the game's events and user properties into calls on the analytics client. LogEvent checks
 * and converts what a caller hands it, while the currency and level-up helpers build their own
 * parameters and go straight to Send. Client calls run inside Try, so an exception there ends as a
 * logged error and does not reach the caller.
 */
using System.Globalization;
using EventData = System.Collections.Generic.Dictionary<string, object?>;

namespace RepsAndRunway.Game;

public sealed partial class FirebaseHelper
{
    /// <summary>Debug mode sends nothing, so that a developer's play stays out of the figures.</summary>
    public static void LogEvent(string? eventName, EventData? dictionary = null)
    {
        // The client is tested first, so an empty name draws a warning when a client is available
        // and passes silently when none is.
        if (AvailableClient is null || EventNames.IsMissing(eventName) || isDebugMode)
            return;
        EventData? parameters = dictionary is null ? null : [];
        // Keys that differ in case alone collapse into one, and the later value wins.
        foreach (var (key, value) in dictionary ?? [])
            parameters?[key.ToLowerInvariant()] = ToParameter(value);
        Send(EventNames.Cut(eventName).ToLowerInvariant(), parameters);
    }

    public static void SetUser(string title, object? property)
    {
        if (property is not null)
            Try("SetUser: ", () => AvailableClient?.SetUserProperty(title, Convert.ToString(property, CultureInfo.InvariantCulture) ?? ""));
    }

    public static void LogEarnVirtualCurrency(long value, string name) => SendCurrency("earn_virtual_currency", value, name);

    public static void LogSpendVirtualCurrency(long value, string name) => SendCurrency("spend_virtual_currency", value, name);

    public static void LogScreen(string? screentitle, string? screenPopup)
    {
        if (!string.IsNullOrEmpty(screentitle) && !string.IsNullOrEmpty(screenPopup))
            Try("LogScreen: ", () => AvailableClient?.SetCurrentScreen(screentitle, screenPopup));
    }

    public static void LogLevelUp(string? character, string? level)
    {
        if (string.IsNullOrEmpty(character) || string.IsNullOrEmpty(level))
            return;
        SetUser("Level", level);
        Send("level_up", new() { ["character"] = character, ["level"] = level });
    }

    /// <summary>
    /// Numbers are widened to long or double; null, a bool and other unlisted types become an empty
    /// string.
    /// </summary>
    private static object ToParameter(object? value) => value switch
    {
        float number => (double)number,
        long number => number,
        int number => (long)number,
        string text => EventNames.ToSnakeCase(text),
        _ => "",
    };

    private static void SendCurrency(string eventName, long value, string name) =>
        Send(eventName, new() { ["value"] = value, ["virtual_currency_name"] = name });

    private static void Send(string eventName, EventData? parameters) =>
        Try("LogEvent: ", () => AvailableClient?.LogEvent(eventName, parameters));
}
