/*
 * Copies the world-space triangles of an athlete's machines and weights at construction, then
 * answers distance and line-of-sight questions by walking that flat list three corners at a time.
 * Nothing refreshes the list, so build a new instance after the athlete takes another pose.
 * FromOrigin does the distance work on corners already moved so that the queried point is the
 * origin.
 */
namespace RepsAndRunway.Tests;

/// <summary>The triangles of the equipment that an athlete has out, in the world.</summary>
internal sealed class EquipmentSurfaces(Athlete athlete)
{
    /// <summary>Three for each triangle.</summary>
    public Vector3[] Corners { get; } = [.. athlete.Machines.Concat(athlete.Weights).SelectMany(CornersOf)];

    public float DistanceTo(Vector3 point)
    {
        // Stays infinite when no equipment is out, so clearance checks pass and contact checks
        // fail.
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < Corners.Length; i += 3)
            nearest = Math.Min(nearest, FromOrigin(Corners[i] - point, Corners[i + 1] - point, Corners[i + 2] - point));
        return nearest;
    }

    /// <summary>Whether a triangle crosses the straight line between two points.</summary>
    public bool Blocks(Vector3 from, Vector3 to)
    {
        var way = to - from;
        for (int i = 0; i < Corners.Length; i += 3)
        {
            var (a, b, c) = (Corners[i], Corners[i + 1], Corners[i + 2]);
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(way, ac);
            float determinant = Vector3.Dot(ab, across);
            // A line parallel to the triangle's plane has no single crossing, and dividing by its
            // determinant would blow up.
            if (MathF.Abs(determinant) < 1e-9f)
                continue;
            var offset = from - a;
            float u = Vector3.Dot(offset, across) / determinant;
            var up = Vector3.Cross(offset, ab);
            float v = Vector3.Dot(way, up) / determinant, along = Vector3.Dot(ac, up) / determinant;
            // The crossing lies inside the triangle by u and v, and strictly between the two ends
            // by along.
            if (u >= 0 && v >= 0 && u + v <= 1 && along is > 0 and < 1)
                return true;
        }

        return false;
    }

    private static IEnumerable<Vector3> CornersOf(SceneObject node)
    {
        // An inactive node drops its whole subtree; a prop with a mesh yields that mesh without
        // its children.
        if (node is not Prop { Active: true, Mesh.Data: var mesh })
            return node.Active ? node.Children.SelectMany(CornersOf) : [];
        var world = node.WorldMatrix;
        return mesh.Indices.Select(index => Vector3.Transform(mesh.Positions[index], world));
    }

    private static float FromOrigin(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), normal) >= 0;
        // Clamps the foot of the perpendicular to the edge: from (1, -1, 0) to (1, 3, 0) gives 4 /
        // 16 = .25, the point (1, 0, 0) and length 1.
        static float Edge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(from, from - to) / Vector3.DistanceSquared(from, to), 0, 1)).Length();
        return Within(a, b) && Within(b, c) && Within(c, a)
            ? Math.Abs(Vector3.Dot(a, normal))
            : Math.Min(Edge(a, b), Math.Min(Edge(b, c), Edge(c, a)));
    }
}
