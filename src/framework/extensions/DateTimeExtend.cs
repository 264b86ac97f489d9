namespace OstrelLibrary;

/// <summary>Date arithmetic that stops at the ends of the calendar, wherever the machine's clock stands.</summary>
public static class DateTimeExtend
{
    public static DateTime AddSaturating(this DateTime time, TimeSpan span) =>
        span > DateTime.MaxValue - time ? DateTime.MaxValue
        : span < DateTime.MinValue - time ? DateTime.MinValue
        : time + span;
}
