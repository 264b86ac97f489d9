/*
 * Turns each configured quest into a row that copies its type, goal and reward under the given id.
 */
namespace RepsAndRunway.Game;

/// <summary>The daily quests, one of each type.</summary>
public sealed class DailyQuestAsset : MissionAsset<RewardDailyQuest, DailyQuestData>
{
    /// <summary>
    /// Null when no row has the type, as with an empty list.
    /// </summary>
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
