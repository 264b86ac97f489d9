/*
 * Keeps one exercise's base statistics and derives the current ones from its level on each read,
 * so an upgrade only has to raise the level.
 */
namespace RepsAndRunway.Game;

public enum ExerciseType
{
    Arm,
    Leg,
    Body,
}

/// <summary>The statistics of one exercise, upgraded with coins. The gym's own exercises are <see cref="Exercie"/> rows.</summary>
public sealed class ExerciseData : SaveData
{
    public ExerciseType exerciseType;
    public float health;
    public float power;
    public float time;
    public int priceUpgrate;
    public int income;
    public int level = 1;
    public required Dictionary<Gender, AnimType> pictured;

    /// <summary>
    /// Level 1 leaves the base values as they are; with a step of .1, level 3 gives 1 + .1 * 2 =
    /// 1.2.
    /// </summary>
    private float LevelFactor => 1 + DataManager.ExercisesAsset.upgradeStatsPercent * (level - 1);

    public float GetHealth() => health * LevelFactor;

    public float GetPower() => power * LevelFactor;

    public int GetPrice() => (int)MathF.Round(LevelFactor * priceUpgrate);

    /// <summary>
    /// Adds one per level instead of scaling: base 5 at level 3 yields 7.
    /// </summary>
    public int GetIncome() => income + level - 1;

    public Sprite Picture(CharacterAsset character) => character.Exercising(pictured[character.gender]);
}
