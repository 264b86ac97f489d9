/*
 * Narrows the box test of Collider down to triangles. Bounds supplies Center and Size, so the
 * inherited Intersect rejects most misses cheaply and Overlaps works on the box, while the
 * override here goes through the triangles.
 */
namespace RepsAndRunway.Engine;

/// <summary>A collider that rays hit only on its mesh's triangles. Other colliders meet the box around the mesh.</summary>
public sealed class MeshCollider : Collider
{
    private (Vector3 Min, Vector3 Max)? bounds;

    public Mesh? Mesh
    {
        get;
        // A new mesh drops the cached bounds, which are worked out again when next read.
        set => (field, bounds) = (value, null);
    }

    public override Vector3 Center => (Bounds.Min + Bounds.Max) / 2;

    public override Vector3 Size => Bounds.Max - Bounds.Min;

    private (Vector3 Min, Vector3 Max) Bounds => bounds ??=
        Mesh?.Data.Positions is { Length: > 0 } points ? (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)) : default;

    public override float? Intersect(Ray ray)
    {
        if (Mesh is null || base.Intersect(ray) is null || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;
        // The direction isn't normalized after the transform, so a distance found here also holds
        // along the world ray.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (points, _, indices) = Mesh.Data;
        float? nearest = null;
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (Intersect(local, points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]) is { } distance)
                nearest = Math.Min(distance, nearest ?? distance);
        }

        return nearest;
    }

    /// <summary>Solves origin + distance * direction = a + u * (b - a) + v * (c - a) by Cramer's rule.</summary>
    private static float? Intersect(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // For a = (0, 0, 0), b = (1, 0, 0), c = (0, 1, 0) and a ray from (.25, .25, 2) along -z, u
        // and v are .25 and the distance is 2. Triangles count from both sides; a parallel ray
        // divides by zero and fails the checks below.
        Vector3 normal = Vector3.Cross(b - a, c - a), fromCorner = ray.Origin - a, lever = Vector3.Cross(fromCorner, ray.Direction);
        float determinant = -Vector3.Dot(ray.Direction, normal);
        float u = Vector3.Dot(c - a, lever) / determinant, v = -Vector3.Dot(b - a, lever) / determinant;
        float distance = Vector3.Dot(fromCorner, normal) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
