namespace RepsAndRunway.Content;

/// <summary>A smooth piece of surface, not yet painted or bound to bones.</summary>
public sealed record Patch(Vector3[] Points, Vector3[] Normals, int[] Indices)
{
    /// <summary>For a patch made of a grid, each point's place on it: x round the shape and y along it, from 0 to 1.</summary>
    public Vector2[] Grid { get; private init; } = new Vector2[Points.Length];

    /// <summary>The surface that <paramref name="shape"/> traces, facing away from its own middle.</summary>
    public static Patch Trace(int columns, int rows, Func<float, float, Vector3> shape)
    {
        Vector2[] grid = [.. from row in Enumerable.Range(0, rows + 1)
                             from column in Enumerable.Range(0, columns + 1)
                             select new Vector2((float)column / columns, (float)row / rows)];
        Vector3[] points = [.. grid.Select(at => shape(at.X, at.Y))];
        List<int> indices = [];
        for (int i = 0; i < rows * (columns + 1); i++)
        {
            if (i % (columns + 1) < columns)
            {
                int below = i + columns + 1;
                indices.AddRange(i, below, below + 1, i, below + 1, i + 1);
            }
        }

        if (Volume(points, indices) < 0)
        {
            indices.Reverse();
        }

        return new(points, SmoothNormals(points, indices), [.. indices]) { Grid = grid };
    }

    public static Patch Ball(Vector3 centre, Vector3 radii, int columns = 12) =>
        Trace(
            columns,
            columns * 2 / 3,
            (round, down) => centre + radii * (Ring(round) * float.SinPi(down) + Vector3.UnitY * float.CosPi(down)));

    /// <summary>
    /// A rope along a path, squashed to <paramref name="flatness"/> on the side that <paramref name="facing"/> gives for each point.
    /// </summary>
    public static Patch Tube(
        Func<float, Vector3> path, Func<float, float> radius, Func<Vector3, Vector3> facing,
        float flatness = 1, int columns = 8, int rows = 10) =>
        Trace(columns, rows, (round, along) =>
        {
            const float Step = .01f;
            Vector3 centre = path(along), tangent = Vector3.Normalize(path(along + Step) - path(along - Step));
            Vector3 face = Turns.Square(facing(centre), tangent), ring = Ring(round);
            return centre + (Vector3.Cross(tangent, face) * ring.X + face * ring.Z * flatness) * MathF.Max(radius(along), 0);
        });

    /// <summary>The level unit circle: behind at 0 and 1, in front at a half.</summary>
    public static Vector3 Ring(float round) => new(-float.SinPi(2 * round), 0, -float.CosPi(2 * round));

    public Patch Moved(Matrix4x4 by) => Warped(point => Vector3.Transform(point, by));

    public Patch Warped(Func<Vector3, Vector3> warp)
    {
        Vector3[] points = [.. Points.Select(warp)];
        return this with { Points = points, Normals = SmoothNormals(points, Indices) };
    }

    /// <summary>The patch turned about the origin by degrees, then carried to a place.</summary>
    public Patch At(Vector3 place, Vector3 turn = default) => Moved(Turns.Carry(Vector3.Zero, Turns.Of(turn), place));

    private static float Volume(Vector3[] points, List<int> indices)
    {
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        return indices.Chunk(3).Sum(face => Vector3.Dot(points[face[0]] - middle, Area(points, face)));
    }

    private static Vector3 Area(Vector3[] points, int[] face) =>
        Vector3.Cross(points[face[1]] - points[face[0]], points[face[2]] - points[face[0]]);

    /// <summary>Points that coincide, at seams and poles, share a normal; otherwise the outline would split there.</summary>
    private static Vector3[] SmoothNormals(Vector3[] points, IEnumerable<int> indices)
    {
        const float Precision = 20_011;
        Vector3[] keys = [.. points.Select(point => Vector3.Round(point * Precision) + Vector3.Zero)];
        Dictionary<Vector3, Vector3> sums = [];
        foreach (int[] face in indices.Chunk(3))
        {
            foreach (int corner in face)
            {
                sums[keys[corner]] = sums.GetValueOrDefault(keys[corner]) + Area(points, face) * Precision;
            }
        }

        return [.. keys.Select(key => Turns.Direction(sums[key]))];
    }
}
