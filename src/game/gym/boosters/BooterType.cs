namespace RepsAndRunway.Game;

/// <summary>The kind of a booster or bonus reward.</summary>
public enum BooterType
{
    X2Income,
    InstantMoney,
    AutoTap,
    Diamon,
}
