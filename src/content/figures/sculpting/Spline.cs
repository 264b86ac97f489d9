namespace RepsAndRunway.Content;

/// <summary>Smooth curves through hand-placed points.</summary>
public static class Spline
{
    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, whichever is the greater.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Passes the points at even steps of <paramref name="t"/>, from 0 to 1.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float t)
    {
        int last = points.Length - 1, i = Math.Clamp((int)(t * last), 0, last - 1);
        Vector3 from = points[i], to = points[i + 1];
        var leave = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        var arrive = i + 1 < last ? (points[i + 2] - from) / 2 : to - from;
        return Hermite(from, leave, to, arrive, t * last - i);
    }

    public static float Through(ReadOnlySpan<float> values, float t)
    {
        Span<Vector3> points = stackalloc Vector3[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            points[i] = new(values[i]);
        }

        return Through(points, t).X;
    }

    public static Vector3 Hermite(Vector3 from, Vector3 leave, Vector3 to, Vector3 arrive, float t) =>
        from + t * (leave + t * (3 * (to - from) - 2 * leave - arrive + t * (2 * (from - to) + leave + arrive)));
}
