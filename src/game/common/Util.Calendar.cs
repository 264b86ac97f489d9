namespace RepsAndRunway.Game;

public static partial class Util
{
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
