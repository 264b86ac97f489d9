namespace RepsAndRunway.Game;

/// <summary>One day's login reward; unlocked means claimed.</summary>
public sealed class DailyData : SaveData
{
    public int day;
    public TypeDaily typeDaily;
    public int reward;
    public required Sprite icon;

    public bool IsClaimable => !isUnlocked && day == Util.Dayreward && Util.IsNewDay;
}
