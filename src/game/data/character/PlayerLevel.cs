namespace RepsAndRunway.Game;

/// <summary>One player level, passed after <see cref="ruleLevelPass"/> upgrades, and what passing it brings.</summary>
public sealed class PlayerLevel : PlayerSave
{
    public int ruleLevelPass;
    public TypeLevelReward typeLevelReward;

    /// <summary>A money reward, in seconds of income.</summary>
    public int multi;

    /// <summary>A diamond reward.</summary>
    public double value;

    public BonusType bonusType;

    /// <summary>The weight figure being worked toward, by its place in the bands' figures; the one before it was shown last.</summary>
    public int figure;

    /// <summary>How far the outfit has come, from 0 to 1; 0 on the level that reaches it.</summary>
    public float percentshowimgreward;

    public int idClotherUnlock;

    public bool IsPassed => countInLevel >= ruleLevelPass;
}
