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

public sealed record Upgrade(int id, UpgradeType upgradeType, double upgradeCost, float upgradeValue, float growthValue);
