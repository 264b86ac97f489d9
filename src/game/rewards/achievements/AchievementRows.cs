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
