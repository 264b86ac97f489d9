namespace RepsAndRunway.Game;

public sealed record RewardOnline(TypeDaily typeDaily, int timeOnline, int reward);

/// <summary>One gift for time spent; selected means ready, and unlocked means claimed.</summary>
public sealed class OnlineData : SaveData
{
    public int day;
    public TypeDaily typeDaily;

    /// <summary>The minutes to wait after claiming the gift before.</summary>
    public int timeOnline;

    public int reward;
    public required Sprite icon;
}
