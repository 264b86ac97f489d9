namespace RepsAndRunway.Game;

public enum TypeLevelReward
{
    Diamond,
    Money,
}

public enum BonusType
{
    Skin,
    LossWeight,
}

public enum UnlockSkinType
{
    Free,
    Ad,
    Diamond,
    Money,
}

public enum UpgradeType
{
    Money,
    Diamond,
    Reward,
}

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

/// <summary>One step on the way down to the goal weight, reached after <see cref="ruleUpgrade"/> upgrades.</summary>
public sealed class CharacterWeight : WeightSave
{
    public float weight;
    public int ruleUpgrade;

    public bool IsReached => countUpgrade >= ruleUpgrade;
}

/// <summary>A body, outfit, hair style or hair colour. Its id is its position in its list.</summary>
public sealed class Clother : BaseSave
{
    public UnlockSkinType unlockSkinType;
    public int unlockLevel;
}

public sealed class UnlockTab : BaseSave
{
    public required TableType tableType;
    public required int levelUnlock;
}

/// <summary>The texture of a pair: a body and an outfit, or a hair style and a colour.</summary>
public sealed record ItemResrouce(int id, int idTab1, int idTab2, Texture texture);

/// <summary>An upgrade track. Its level is never below 1: the price is that level's row, and the effect the row before it.</summary>
public sealed class ItemUpgrade : ItemUpgradeSave
{
    /// <summary>The tracks' ids.</summary>
    public const int TapTrack = 0, OfflineTimeTrack = 1, OfflineValueTrack = 2;

    public required Sprite iconSprite;
    public required string name, content;
    public List<Upgrade> upgrades = [];

    /// <summary>The row that prices the next level.</summary>
    public Upgrade Next => upgrades[PricedRow];

    /// <summary>The row that holds the present effect.</summary>
    public Upgrade Present => upgrades[PricedRow - 1];

    /// <summary>On the table's last row a further level would change nothing.</summary>
    public bool IsMaxed => PricedRow == upgrades.Count - 1;

    /// <summary>Row ids are positions. A level past the table stays on its last row.</summary>
    private int PricedRow => Math.Clamp(level, 1, upgrades.Count - 1);
}

public sealed record Upgrade(int id, UpgradeType upgradeType, double upgradeCost, float upgradeValue, float growthValue);
