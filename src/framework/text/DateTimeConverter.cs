using System.Globalization;

namespace OstrelLibrary;

/// <summary>Dates as they are stored: written one way on every machine, and read leniently.</summary>
public static class DateTimeConverter
{
    private static readonly DateTime Unreadable = new(1999, 1, 1);
    private static readonly DateTimeFormatInfo DayFirst = new() { ShortDatePattern = "dd/MM/yyyy" };

    public static string ToText(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Null when the text is no date, in our form, the machine's or with the day first.</summary>
    public static DateTime? Read(string? time) =>
        Read(time, CultureInfo.InvariantCulture) ?? Read(time, CultureInfo.CurrentCulture) ?? Read(time, DayFirst);

    /// <summary>A text that is no date gives a day long past.</summary>
    public static DateTime ToDateTime(string? time) => Read(time) ?? Unreadable;

    /// <summary>The time left, without whole days; empty once it has run out.</summary>
    public static string ToCountDown(DateTime pointTime)
    {
        var left = pointTime - Time.Now;
        return left <= TimeSpan.Zero ? "" : left.ToString(left.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private static DateTime? Read(string? time, IFormatProvider format) => DateTime.TryParse(time, format, out var read) ? read : null;
}
