namespace RepsAndRunway.Game;

/// <summary><paramref name="valueSecond"/> is seconds of a booster or of income, or a number of diamonds.</summary>
public sealed record Reward(BooterType booterType, int valueSecond, Sprite icon);

/// <summary>The rewards for getting down to a weight.</summary>
public sealed class Bonus : BonusSave
{
    public required float weightPass;
    public required List<Reward> rewards;
}

/// <summary>One of a character's rotating completion rewards; <see cref="BonusSave.isCollect"/> marks whose turn it is.</summary>
public sealed class ExerciseCompletedBonus : BonusSave
{
    public required List<Reward> rewards;
}
