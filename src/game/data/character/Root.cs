namespace RepsAndRunway.Game;

/// <summary>A designer's price or income sheet as it arrives in JSON. Every cell is text.</summary>
public sealed class Root
{
    public required Columns columns;
}
