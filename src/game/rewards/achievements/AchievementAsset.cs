/*
 * Builds one achievement row from each configured reward and finds a row by its kind, giving null
 * when there is none.
 */
namespace RepsAndRunway.Game;

/// <summary>The achievements, at most one of each kind.</summary>
public sealed class AchievementAsset : MissionAsset<RewardAchievement, AchievementData>
{
    public AchievementData? GetAchievementData(TypeAchie typeAchie) => list.Find(achievement => achievement.typeAchie == typeAchie);

    /// <summary>
    /// The tier array is shared with the source, not copied.
    /// </summary>
    protected override AchievementData CreateRow(string id, RewardAchievement source) => new()
    {
        id = id,
        name = source.name,
        icon = source.icon,
        typeAchie = source.typeAchie,
        missionAchis = source.missionAchis,
    };
}
