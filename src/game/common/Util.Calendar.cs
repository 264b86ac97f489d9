namespace RepsAndRunway.Game;

public static partial class Util
{
    private const int Month = 30 * Day;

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

    /// <summary>Seconds on a calendar of 30-day months without years: good only for the difference between two near moments.</summary>
    public static int timeNow
    {
        get
        {
            var now = Time.Now;
            return now.Month * Month + now.Day * Day + now.Hour * Hour + now.Minute * Minute + now.Second;
        }
    }

    /// <summary>The seconds since a stored date, or 0 when the text is no date or one still to come.</summary>
    public static int OfflineV2(string? dateTime) =>
        DateTimeConverter.Read(dateTime) is { } left ? int.CreateSaturating(Math.Max(0, Math.Round((Time.Now - left).TotalSeconds))) : 0;
}
