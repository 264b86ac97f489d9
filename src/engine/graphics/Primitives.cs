/*
 * Builds simple solids in code as vertices, normals, indices and texture coordinates. Of picks a
 * shape: the round ones are outlines of Ring values that Turn sweeps about the y axis, the others
 * come from Cube. Strung repeats one such shape along a set of matrices and joins the copies into
 * a single mesh. Both routes get their triangles from Quad, which expects corners
 * counter-clockwise as seen from outside.
 */
namespace RepsAndRunway.Engine;

public enum PrimitiveKind
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}

/// <summary>Small solids, one unit wide, centred and upright, and meshes strung from them.</summary>
public static class Primitives
{
    private const int Sides = 12, RingsPerCap = 4;
    private const float Radius = .5f;

    /// <summary>
    /// These two outlines run from y = -1 to 1, so this must change along with the shapes in Of.
    /// </summary>
    public static float GetHeightByPrimitive(PrimitiveKind kind) => kind is PrimitiveKind.Capsule or PrimitiveKind.Cylinder ? 2 : 1;

    /// <summary>
    /// The cylinder's rim points occur twice, once with the cap's normal and once with the side's,
    /// which keeps the edge sharp. Kinds without a case here get the cube.
    /// </summary>
    public static MeshData Of(PrimitiveKind kind) => kind switch
    {
        PrimitiveKind.Sphere => Turn(Rounded(straight: 0)),
        PrimitiveKind.Capsule => Turn(Rounded(straight: 1)),
        PrimitiveKind.Cylinder => Turn(
        [
            new(new(0, -1), -Vector2.UnitY), new(new(Radius, -1), -Vector2.UnitY),
            new(new(Radius, -1), Vector2.UnitX), new(new(Radius, 1), Vector2.UnitX),
            new(new(Radius, 1), Vector2.UnitY), new(new(0, 1), Vector2.UnitY),
        ]),
        _ => Cube(),
    };

    /// <summary>The shape laid along each of <paramref name="segments"/>, as one mesh.</summary>
    public static MeshData Strung(PrimitiveKind kind, Matrix4x4[] segments)
    {
        var shape = Of(kind);
        // Each copy's indices skip the vertices of the copies before it: with the cube's 24
        // points, index 5 of copy 2 becomes 53.
        return new(
            [.. segments.SelectMany(matrix => shape.Positions.Select(point => Vector3.Transform(point, matrix)))],
            [.. segments.Select(RotationOf).SelectMany(turn => shape.Normals.Select(normal => Vector3.Transform(normal, turn)))],
            [.. segments.SelectMany((_, k) => shape.Indices.Select(index => index + k * shape.Positions.Length))])
        {
            Uvs = [.. segments.SelectMany(_ => shape.Uvs ?? [])],
        };
    }

    /// <summary>
    /// Normals take the rotation alone, so a segment's scale leaves their length unchanged; a
    /// matrix that can't be decomposed leaves them unturned.
    /// </summary>
    private static Quaternion RotationOf(Matrix4x4 matrix) =>
        Matrix4x4.Decompose(matrix, out _, out var turn, out _) ? turn : Quaternion.Identity;

    /// <summary>
    /// Faces share no vertices, because a corner needs a different normal on each of its three
    /// faces.
    /// </summary>
    private static MeshData Cube()
    {
        Vector3[] faces = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return new MeshData(
            [.. faces.SelectMany(normal => corners.Select(corner => OnFace(normal, corner - new Vector2(Radius))))],
            [.. faces.SelectMany(normal => corners.Select(_ => normal))],
            [.. Enumerable.Range(0, faces.Length).SelectMany(face => Quad(4 * face, 4 * face + 1, 4 * face + 2, 4 * face + 3))])
        {
            Uvs = [.. faces.SelectMany(_ => corners)],
        };

        static Vector3 OnFace(Vector3 normal, Vector2 at)
        {
            // Shifting the components gives a perpendicular axis for an axis-aligned normal: UnitX
            // yields UnitY, the cross product UnitZ, and corner (0, 0) lands at (.5, -.5, -.5).
            var across = new Vector3(normal.Z, normal.X, normal.Y);
            return normal * Radius + across * at.X + Vector3.Cross(normal, across) * at.Y;
        }
    }

    /// <summary>Two half balls with a straight piece between them.</summary>
    private static List<Ring> Rounded(float straight) =>
    [
        .. from half in Enumerable.Range(0, 2)
           from ring in Enumerable.Range(0, RingsPerCap + 1)
           let climb = (half + ring / (float)RingsPerCap) / 2
           let normal = new Vector2(float.SinPi(climb), -float.CosPi(climb))
           select new Ring(normal * Radius + Vector2.UnitY * straight * (half - .5f), normal),
    ];

    /// <summary>Turns an outline, given from the bottom up, about the y axis.</summary>
    private static MeshData Turn(List<Ring> outline)
    {
        // The extra column repeats the first one's position with u = 1 instead of 0, so the
        // texture closes.
        const int Row = Sides + 1;
        var grid = Enumerable.Range(0, outline.Count * Row).Select(i => (Ring: outline[i / Row], Around: i % Row / (float)Sides)).ToList();
        // The top ring and each row's last column start no cell, as they have no neighbour beyond
        // them.
        var cells = Enumerable.Range(0, grid.Count - Row).Where(i => i % Row < Sides);
        return new MeshData(
            [.. grid.Select(point => Swing(point.Ring.Point, point.Around))],
            [.. grid.Select(point => Swing(point.Ring.Normal, point.Around))],
            [.. cells.SelectMany(i => Quad(i, i + 1, i + Row + 1, i + Row))])
        {
            Uvs = [.. grid.Select((point, i) => new Vector2(point.Around, 1 - i / Row / (outline.Count - 1f)))],
        };

        static Vector3 Swing(Vector2 flat, float turns) => new(flat.X * float.SinPi(2 * turns), flat.Y, flat.X * float.CosPi(2 * turns));
    }

    private static int[] Quad(int a, int b, int c, int d) => [a, b, c, a, c, d];

    /// <summary>A point of an outline, as distance from the axis and height.</summary>
    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
