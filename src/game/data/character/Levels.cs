namespace RepsAndRunway.Game;

/// <summary>A designer's sheet of player levels as it arrives in JSON. Every cell is text.</summary>
public sealed class Levels
{
    public required List<Level> levels;
}
