using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace RepsAndRunway.Game;

/// <summary>The spelling that the analytics services want.</summary>
internal static partial class EventNames
{
    private const int LongestName = 32;

    [GeneratedRegex(@"\B[A-Z]")]
    private static partial Regex InnerCapital { get; }

    public static bool IsMissing([NotNullWhen(false)] string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            return false;
        Log.Warning("eventName IsNullOrEmpty");
        return true;
    }

    public static string Cut(string eventName) => eventName[..Math.Min(eventName.Length, LongestName)];

    /// <summary>"AutoTap" becomes "auto_tap". A text that has an underscore already is left as it is.</summary>
    public static string ToSnakeCase(string text) => text.Contains('_') ? text : InnerCapital.Replace(text, "_$0").ToLowerInvariant();
}
