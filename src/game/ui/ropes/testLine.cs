namespace RepsAndRunway.Game;

/// <summary>Keeps a line hanging between points that move.</summary>
public sealed class testLine : Component
{
    public required Line Line { get; init; }

    protected override void OnUpdate() => Line.Regenerate();
}
