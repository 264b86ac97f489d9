/*
 * Gives SceneRenderer the world box by which it leaves out unseen models and ranks the others by
 * distance.
 */
namespace RepsAndRunway.Desktop;

/// <summary>An upright box.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first Union yields the other box unchanged.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extent => (Max - Min) / 2;

    public static Bounds Around(Vector3[] points) => points.Aggregate(Empty, (bounds, point) => bounds.Union(new Bounds(point, point)));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Transform(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        // Absolute values keep the box around every corner: half sides of 1, turned 45 degrees
        // about Y, reach 0.71 + 0.71 = 1.41 along X.
        var extent = (Vector4.Abs(matrix.X) * Extent.X + Vector4.Abs(matrix.Y) * Extent.Y + Vector4.Abs(matrix.Z) * Extent.Z).AsVector3();
        return new Bounds(center - extent, center + extent);
    }
}
