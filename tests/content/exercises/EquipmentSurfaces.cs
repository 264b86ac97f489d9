namespace RepsAndRunway.Tests;

/// <summary>The triangles of the equipment that an athlete has out, in the world.</summary>
internal sealed class EquipmentSurfaces(Athlete athlete)
{
    /// <summary>Three for each triangle.</summary>
    public Vector3[] Corners { get; } = [.. athlete.Machines.Concat(athlete.Weights).SelectMany(CornersOf)];

    public float DistanceTo(Vector3 point)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < Corners.Length; i += 3)
            nearest = Math.Min(nearest, FromOrigin(Corners[i] - point, Corners[i + 1] - point, Corners[i + 2] - point));
        return nearest;
    }

    private static IEnumerable<Vector3> CornersOf(SceneObject node)
    {
        if (node is not Prop { Active: true, Mesh.Data: var mesh })
            return node.Active ? node.Children.SelectMany(CornersOf) : [];
        var world = node.WorldMatrix;
        return mesh.Indices.Select(index => Vector3.Transform(mesh.Positions[index], world));
    }

    private static float FromOrigin(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        bool Within(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), normal) >= 0;
        static float Edge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(from, from - to) / Vector3.DistanceSquared(from, to), 0, 1)).Length();
        return Within(a, b) && Within(b, c) && Within(c, a)
            ? Math.Abs(Vector3.Dot(a, normal))
            : Math.Min(Edge(a, b), Math.Min(Edge(b, c), Edge(c, a)));
    }
}
