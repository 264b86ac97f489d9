namespace RepsAndRunway.Game;

public sealed record RewardDay(TypeDaily typeDaily, int reward);

/// <summary>One day's login reward; unlocked means claimed.</summary>
public sealed class DailyData : SaveData
{
    public int day;
    public TypeDaily typeDaily;
    public int reward;
    public required Sprite icon;
}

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

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }
}
