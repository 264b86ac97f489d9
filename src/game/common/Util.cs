using System.Globalization;
using static System.FormattableString;

namespace RepsAndRunway.Game;

/// <summary>The texts for amounts and durations that every screen shares. They read the same in every culture.</summary>
public static class Util
{
    private const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;
    private const int Step = 1000;

    // Room for any amount: a double written in full, and a suffix.
    private const int LongestAmount = 32;

    private static readonly ImmutableArray<string> format =
        ["K", "M", "B", "T", .. "abcdefghijklmnopqrstuvwxyz".Select(letter => $"a{letter}")];

    /// <summary>An amount in about three digits: 999, 1.2K, 100K, 1.5M, 1aa. Halves go to the even neighbour.</summary>
    public static string Convert(double input)
    {
        Span<char> text = stackalloc char[LongestAmount];
        return text[..Abbreviate(input, decimalsWhenSmall: 0, text)].ToString();
    }

    /// <summary>As <see cref="Convert"/>, with one decimal below a thousand.</summary>
    public static string Convert1(float input)
    {
        Span<char> text = stackalloc char[LongestAmount];
        return text[..Abbreviate(input, decimalsWhenSmall: 1, text)].ToString();
    }

    /// <summary>Shows <see cref="Convert"/> of an amount, making a new text only when it reads differently.</summary>
    public static void ShowAmount(this Label label, double amount)
    {
        Span<char> text = stackalloc char[LongestAmount];
        label.SetText(text[..Abbreviate(amount, decimalsWhenSmall: 0, text)]);
    }

    /// <summary>The two largest units: "1d 1h", "5m 3s", "59s".</summary>
    public static string ConvertTime(int second)
    {
        var (days, hours, minutes, seconds) = Split(second);
        return second switch
        {
            >= Day => $"{days}d {Unit(hours, "h")}",
            >= Hour => $"{hours}h {Unit(minutes, "m")}",
            >= Minute => $"{minutes}m {Unit(seconds, "s")}",
            _ => Invariant($"{seconds}s"),
        };
    }

    public static string ConverTime(int time) => $"{Unit(time / Minute, "m")} {Unit(time % Minute, "s")}";

    public static string ConverTimeMinSec(int time) => $"{Unit(time / Minute, "min")} {Unit(time % Minute, "sec")}";

    /// <summary>Shows a time as a clock, "23:59:59", and from a day on "1:01:01:01", making no new text as it ticks.</summary>
    public static void ShowClock(this Label label, int time)
    {
        var (days, hours, minutes, seconds) = Split(Math.Max(time, 0));
        Span<char> text = stackalloc char[LongestAmount];
        int length;
        _ = days > 0
            ? text.TryWrite(CultureInfo.InvariantCulture, $"{days}:{hours:00}:{minutes:00}:{seconds:00}", out length)
            : text.TryWrite(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{seconds:00}", out length);
        label.SetText(text[..length]);
    }

    /// <summary>Writes the amount into the text, and returns its length.</summary>
    private static int Abbreviate<T>(T input, int decimalsWhenSmall, Span<char> text)
        where T : IFloatingPointIeee754<T>
    {
        T step = T.CreateChecked(Step), factor = T.One, quotient = input;
        if (input < step)
            return Rounded(input, decimalsWhenSmall, text);
        foreach (string suffix in format)
        {
            factor *= step;
            quotient = input / factor;
            if (quotient < step)
            {
                int length = Rounded(quotient, quotient < T.CreateChecked(100) ? 1 : 0, text);
                suffix.CopyTo(text[length..]);
                return length + suffix.Length;
            }
        }

        return Written(quotient, text);
    }

    // Adding zero turns a negative zero, which would be written "-0", into a plain one.
    private static int Rounded<T>(T value, int decimals, Span<char> text)
        where T : IFloatingPointIeee754<T> => Written(T.Round(value, decimals) + T.Zero, text);

    private static int Written<T>(T value, Span<char> text)
        where T : IFloatingPointIeee754<T> => value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture)
        ? length
        : throw new ArgumentException($"{value} is longer than an amount can be.", nameof(value));

    private static string Unit(int count, string name) => count == 0 ? "" : count.ToString(CultureInfo.InvariantCulture) + name;

    private static (int Days, int Hours, int Minutes, int Seconds) Split(int seconds) =>
        (seconds / Day, seconds % Day / Hour, seconds % Hour / Minute, seconds % Minute);

    private static readonly DateTime TimeZero = new(2020, 1, 1);

    private static readonly StoredDay LastLoginReward = new("DayGame", "MonthGame", "YearGame");

    /// <summary>The day of the login reward that the player has reached.</summary>
    public static int Dayreward
    {
        get => Prefs.GetInt("Dayreward");
        set => Prefs.SetInt("Dayreward", value);
    }

    public static int DayGame { get => LastLoginReward.Day; set => LastLoginReward.Day = value; }

    public static int MonthGame { get => LastLoginReward.Month; set => LastLoginReward.Month = value; }

    public static int YearGame { get => LastLoginReward.Year; set => LastLoginReward.Year = value; }

    /// <summary>Whether today is later than the recorded day. Setting it, to either value, records today.</summary>
    public static bool IsNewDay { get => LastLoginReward.IsBeforeToday; set => LastLoginReward.SetToToday(); }

    /// <summary>Whole seconds of the local clock since 2020, for the difference between two moments.</summary>
    public static int timeNow => int.CreateSaturating((long)(Time.Now - TimeZero).TotalSeconds);

    /// <summary>The seconds since a stored date, or 0 when the text is no date or one still to come.</summary>
    public static int OfflineV2(string? dateTime) =>
        DateTimeConverter.Read(dateTime) is { } left ? int.CreateSaturating(Math.Max(0, Math.Round((Time.Now - left).TotalSeconds))) : 0;
}
