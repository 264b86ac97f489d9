namespace RepsAndRunway.Game;

/// <summary>The member names are part of preference keys.</summary>
public enum TypeDailyQuest
{
    BuyDecor,
    UseX2Money,
    UseAutoTap,
    ActivityTap,
    ChangeOutfit,
    UpgradeExcercise,
}
