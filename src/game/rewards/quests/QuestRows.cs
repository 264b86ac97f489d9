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
