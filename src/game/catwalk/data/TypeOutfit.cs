namespace RepsAndRunway.Game;

/// <summary>The theme of a contest or of an item. A contest's theme is never <see cref="None"/>.</summary>
public enum TypeOutfit
{
    None,
    Party,
    Bikini,
    Sport,
    Black,
}
