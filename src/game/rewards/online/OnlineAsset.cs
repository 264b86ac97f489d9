namespace RepsAndRunway.Game;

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
