namespace RepsAndRunway.Game;

/// <summary>The week of login rewards.</summary>
public sealed class DailyAsset : BaseAsset<DailyData>
{
    public required Sprite[] spIconDay;
    public required List<RewardDay> rewards;

    /// <summary>Starts the week again, with every day unclaimed.</summary>
    public void AddAllData()
    {
        list.Clear();
        AddData();
    }

    public void AddData() => AddRows(list, spIconDay.Length, i => new()
    {
        name = $"DAY {i + 1}",
        id = $"{i}",
        day = i,
        icon = spIconDay[i],
        typeDaily = rewards[i].typeDaily,
        reward = rewards[i].reward,
    });

    /// <summary>
    /// Restarts a finished week on a new day. The day counter is stored at once and the claims only with the game, so after a crash
    /// the two can disagree: the counter decides.
    /// </summary>
    public void CatchUp()
    {
        if (Util.IsNewDay && Util.Dayreward >= list.Count)
        {
            AddAllData();
            Util.Dayreward = 0;
        }

        foreach (var entry in list)
            entry.isUnlocked = entry.day < Util.Dayreward;
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }
}
