namespace RepsAndRunway.Game;

public sealed record RewardDailyQuest(TypeDailyQuest type, string name, Sprite icon, int mission, int reward);

public sealed class DailyQuestData : SaveData
{
    public TypeDailyQuest type;
    public required Sprite icon;

    /// <summary>The count to reach.</summary>
    public int mission;

    /// <summary>Seconds of income, diamonds or minutes of automatic tapping, depending on the type.</summary>
    public int reward;
}

/// <summary>The daily quests, one of each type. Their progress lives in the preferences.</summary>
public sealed class DailyQuestAsset : BaseAsset<DailyQuestData>
{
    public required List<RewardDailyQuest> rewards;

    public DailyQuestData? GetAchievementData(TypeDailyQuest type) => list.Find(quest => quest.type == type);

    public void AddAllData()
    {
        list.Clear();
        AddRows(list, rewards.Count, i => new()
        {
            name = rewards[i].name,
            id = $"{i}",
            icon = rewards[i].icon,
            type = rewards[i].type,
            mission = rewards[i].mission,
            reward = rewards[i].reward,
        });
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }
}
