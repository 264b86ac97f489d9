namespace RepsAndRunway.Content;

/// <summary>Where a drawing can show: out to <paramref name="Reach"/> either side of the middle, and between two heights.</summary>
internal readonly record struct Extent(float Reach, float Bottom, float Top)
{
    /// <summary>Whether something that far round a point can show.</summary>
    public bool Touches(float x, float y, float radius) => MathF.Abs(x) <= Reach + radius && y >= Bottom - radius && y <= Top + radius;
}
