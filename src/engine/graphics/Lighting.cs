namespace RepsAndRunway.Engine;

public sealed record Lighting
{
    public Vector3 TowardsLight { get; init; } = Vector3.Normalize(new Vector3(-.45f, .6f, .75f));

    /// <summary>What the lit side is multiplied by.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>What the shaded side is multiplied by.</summary>
    public Color Shade { get; init; } = new(.76f, .68f, .8f);

    /// <summary>Added at grazing angles.</summary>
    public Color Rim { get; init; } = new(.2f, .2f, .2f);
}
