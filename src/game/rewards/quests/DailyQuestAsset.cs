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

/// <summary>The daily quests, one of each type.</summary>
public sealed class DailyQuestAsset : MissionAsset<RewardDailyQuest, DailyQuestData>
{
    public DailyQuestData? GetAchievementData(TypeDailyQuest type) => list.Find(quest => quest.type == type);

    protected override DailyQuestData CreateRow(string id, RewardDailyQuest source) => new()
    {
        id = id,
        name = source.name,
        icon = source.icon,
        type = source.type,
        mission = source.mission,
        reward = source.reward,
    };
}
