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

/// <summary>The achievements, at most one of each kind. Their progress lives in the preferences.</summary>
public sealed class AchievementAsset : BaseAsset<AchievementData>
{
    public required List<RewardAchievement> rewards;

    public AchievementData? GetAchievementData(TypeAchie typeAchie) => list.Find(achievement => achievement.typeAchie == typeAchie);

    public void AddAllData()
    {
        list.Clear();
        AddRows(list, rewards.Count, i => new()
        {
            name = rewards[i].name,
            id = $"{i}",
            icon = rewards[i].icon,
            typeAchie = rewards[i].typeAchie,
            missionAchis = rewards[i].missionAchis,
        });
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }
}
