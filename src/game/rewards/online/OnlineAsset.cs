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

/// <summary>A day's series of gifts for time spent.</summary>
public sealed class OnlineAsset : BaseAsset<OnlineData>
{
    public required Sprite[] spIconDay;
    public required List<RewardOnline> rewards;

    /// <summary>Starts the series again, with every gift unclaimed.</summary>
    public void AddAllData()
    {
        list.Clear();
        AddRows(list, spIconDay.Length, i => new()
        {
            name = $"{rewards[i].timeOnline} MIN",
            id = $"{i}",
            day = i,
            icon = spIconDay[i],
            typeDaily = rewards[i].typeDaily,
            timeOnline = rewards[i].timeOnline,
            reward = rewards[i].reward,
        });
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }
}
