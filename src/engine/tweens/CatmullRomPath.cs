/*
 * Turns points into measured travel: the constructor samples the spline and sums the straight gaps
 * between samples, then At searches those sums for a share of the length and mixes the two nearest
 * samples.
 */
namespace RepsAndRunway.Engine;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    private const int Subdivisions = 10;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public CatmullRomPath(IReadOnlyList<Vector3> points)
    {
        // Three points give 21 samples, the last being the final point itself. At least one point
        // is needed.
        samples = new Vector3[(points.Count - 1) * Subdivisions + 1];
        distances = new float[samples.Length];
        // The end points repeat, so the first and last spans still have four points.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
        for (int i = 0; i < samples.Length; i++)
        {
            int span = i / Subdivisions;
            samples[i] = Spline(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), i % Subdivisions / (float)Subdivisions);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        float distance = Math.Clamp(share, 0, 1) * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return samples[found];
        // Without an exact match this is the first sample beyond, at least 1 because distances
        // starts at 0.
        int next = ~found;
        return Vector3.Lerp(samples[next - 1], samples[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
