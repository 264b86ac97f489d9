namespace RepsAndRunway.Game;

/// <summary>A calendar date in the preferences, which tells a once-a-day feature when it is due again.</summary>
public sealed class StoredDay(string dayKey, string monthKey, string yearKey)
{
    private readonly string dayKey = dayKey, monthKey = monthKey, yearKey = yearKey;

    public int Day { get => Prefs.GetInt(dayKey); set => Prefs.SetInt(dayKey, value); }

    public int Month { get => Prefs.GetInt(monthKey); set => Prefs.SetInt(monthKey, value); }

    public int Year { get => Prefs.GetInt(yearKey); set => Prefs.SetInt(yearKey, value); }

    /// <summary>Only a later day counts, so setting the clock back brings nothing round again.</summary>
    public bool IsBeforeToday
    {
        get
        {
            var today = Time.Now;
            return (Year, Month, Day).CompareTo((today.Year, today.Month, today.Day)) < 0;
        }
    }

    public void SetToToday() => (Year, Month, Day) = Time.Now;

    public void Clear() => (Year, Month, Day) = (0, 0, 0);
}
