namespace RepsAndRunway.Content;

/// <summary>Signed distances, negative inside, and the way to melt two of them together.</summary>
public static class Solids
{
    public static float Ellipsoid(Vector3 offset, Vector3 radii)
    {
        float scaled = (offset / radii).Length(), slope = (offset / (radii * radii)).Length();
        return slope > 0 ? scaled * (scaled - 1) / slope : -radii.X;
    }

    public static float Capsule(Vector3 point, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        float t = Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1);
        return Vector3.Distance(point, Vector3.Lerp(from, to, t)) - float.Lerp(fromRadius, toRadius, t);
    }

    /// <summary>Both solids, with the crease between them filled over <paramref name="blend"/> metres.</summary>
    public static float Melt(float a, float b, float blend)
    {
        float overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / blend;
        return MathF.Min(a, b) - overlap * overlap * overlap * blend / 6;
    }
}
