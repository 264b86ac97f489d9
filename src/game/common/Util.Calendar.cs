namespace RepsAndRunway.Game;

public static partial class Util
{
    private const int Month = 30 * Day;

    /// <summary>The day of the login reward that the player has reached.</summary>
    public static int Dayreward
    {
        get => Prefs.GetInt("Dayreward");
        set => Prefs.SetInt("Dayreward", value);
    }

    public static int DayGame
    {
        get => Prefs.GetInt("DayGame");
        set => Prefs.SetInt("DayGame", value);
    }

    public static int MonthGame
    {
        get => Prefs.GetInt("MonthGame");
        set => Prefs.SetInt("MonthGame", value);
    }

    public static int YearGame
    {
        get => Prefs.GetInt("YearGame");
        set => Prefs.SetInt("YearGame", value);
    }

    /// <summary>Whether today is later than the recorded day. Setting it, to either value, records today.</summary>
    public static bool IsNewDay
    {
        get
        {
            var today = Time.Now;
            return (today.Year, today.Month, today.Day).CompareTo((YearGame, MonthGame, DayGame)) > 0;
        }
        set => (YearGame, MonthGame, DayGame) = Time.Now;
    }

    /// <summary>Seconds on a calendar of 30-day months without years: good only for the difference between two near moments.</summary>
    public static int timeNow
    {
        get
        {
            var now = Time.Now;
            return now.Month * Month + now.Day * Day + now.Hour * Hour + now.Minute * Minute + now.Second;
        }
    }

    /// <summary>The seconds since a stored date, or 0 when the text is no date.</summary>
    public static int OfflineV2(string? dateTime) =>
        DateTimeConverter.Read(dateTime) is { } left ? int.CreateSaturating(Math.Round((Time.Now - left).TotalSeconds)) : 0;
}
