namespace RepsAndRunway.Game;

/// <summary>One tier: the count to reach over the whole game, and the diamonds for it.</summary>
public sealed record MissionAchi(int mission, int reward);

public sealed record RewardAchievement(TypeAchie typeAchie, string name, Sprite icon, MissionAchi[] missionAchis);

public sealed class AchievementData : SaveData
{
    public TypeAchie typeAchie;
    public required Sprite icon;
    public required MissionAchi[] missionAchis;
}

/// <summary>The achievements, at most one of each kind.</summary>
public sealed class AchievementAsset : MissionAsset<RewardAchievement, AchievementData>
{
    public AchievementData? GetAchievementData(TypeAchie typeAchie) => list.Find(achievement => achievement.typeAchie == typeAchie);

    protected override AchievementData CreateRow(string id, RewardAchievement source) => new()
    {
        id = id,
        name = source.name,
        icon = source.icon,
        typeAchie = source.typeAchie,
        missionAchis = source.missionAchis,
    };
}
