namespace RepsAndRunway.Game;

/// <summary>The player's statistics, for analytics and pacing. Its running totals ignore values that are not positive.</summary>
[Serializable]
public class UserAnalysic : UserBase
{
    private static readonly string[] TestGroups = ["A", "B", "C"];

    // The save file names these fields, so the properties below cannot be automatic.
    private int versionInstall;
    private int versionCurrent;
    private int session;
    private long totalPlay;
    private int totalWin;
    private int winStreak;
    private int loseStreak;
    private long totalTimePlay;
    private long totalAdInterstitial;
    private long totalAdRewarded;
    private string? abTesting;
    private string? source;

    public int VersionInstall { get => versionInstall; set => versionInstall = value; }

    public int VersionCurrent { get => versionCurrent; set => versionCurrent = value; }

    public int Session { get => session; set => StorePositive(ref session, value); }

    public long TotalPlay { get => totalPlay; set => StorePositive(ref totalPlay, value); }

    public int TotalWin { get => totalWin; set => StorePositive(ref totalWin, value); }

    public int WinStreak { get => winStreak; set => winStreak = value; }

    public int LoseStreak { get => loseStreak; set => loseStreak = value; }

    /// <summary>Seconds played; 0 marks a record that has never been loaded.</summary>
    public long TotalTimePlay { get => totalTimePlay; set => StorePositive(ref totalTimePlay, value); }

    public long TotalAdInterstitial { get => totalAdInterstitial; set => StorePositive(ref totalAdInterstitial, value); }

    public long TotalAdRewarded { get => totalAdRewarded; set => StorePositive(ref totalAdRewarded, value); }

    /// <summary>The player's test group: drawn when first asked for, and fixed from then on.</summary>
    public string ABTesting
    {
        get => string.IsNullOrEmpty(abTesting) ? abTesting = Dice.Pick(TestGroups) : abTesting;
        set => abTesting = string.IsNullOrEmpty(abTesting) ? value : abTesting;
    }

    public string? Source { get => source; set => source = string.IsNullOrEmpty(value) ? source : value; }

    protected static void StorePositive<T>(ref T counter, T value)
        where T : INumber<T>
    {
        if (value > T.Zero)
            counter = value;
    }
}
