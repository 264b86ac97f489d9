namespace RepsAndRunway.Game;

/// <summary>The wardrobe's tables, in the order of its tabs. The member names are part of preference keys.</summary>
public enum TableType
{
    Skins,
    Hair,
    Color,
    Body,
}
