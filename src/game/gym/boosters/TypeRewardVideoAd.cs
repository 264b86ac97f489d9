namespace RepsAndRunway.Game;

/// <summary>The offer behind a flying item or a pickup.</summary>
public enum TypeRewardVideoAd
{
    Autotab,
    x2Money,
    Income300s,
    Tienvang,
}
