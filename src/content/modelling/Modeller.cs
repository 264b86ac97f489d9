namespace RepsAndRunway.Content;

/// <summary>
/// Builds a prop out of coloured solids as one mesh, so that it costs one draw. Lengths are metres and angles degrees.
/// <code>
/// private static readonly Mesh Stool = Modeller.Mesh("Stool", stool => stool
///     .Disc(Pink, new(0, .5f, 0), Vector3.UnitY, .2f, .06f)
///     .Around(3, leg => leg.Rod(Steel, new(0, .5f, .1f), new(0, 0, .2f), .02f)));
/// </code>
/// </summary>
public sealed partial class Modeller
{
    private readonly List<Vector3> positions = [], normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    private float magnification = 1;
    private bool isMirrored;
    private (Matrix4x4 ToCover, Func<Vector3, bool> Covers)? cover;

    private Modeller()
    {
    }

    /// <summary>A mesh that is modelled when it is first drawn. Show it with a <see cref="Prop"/>.</summary>
    public static Mesh Mesh(string name, Action<Modeller> model) => new(name, () =>
    {
        var modeller = new Modeller();
        model(modeller);
        return modeller.Compacted();
    });

    /// <summary>Adds a group of solids that is described elsewhere.</summary>
    public Modeller With(Action<Modeller> group)
    {
        group(this);
        return this;
    }

    /// <summary>Rounds all that follows finely enough to be looked at that many times as large as the props around it.</summary>
    public Modeller SeenLarger(float times)
    {
        magnification = times;
        return this;
    }

    /// <summary>
    /// Leaves out the faces of a group that lie wholly within a convex solid that closes over them, as a cap of hair does over the
    /// crown of a head: each costs the frame, and none can be seen. <paramref name="covers"/> is asked of each corner, in the solid's
    /// own space, placed as <see cref="At(Vector3, Vector3, Action{Modeller})"/> would place it.
    /// </summary>
    public Modeller Under(Vector3 position, Vector3 angles, Func<Vector3, bool> covers, Action<Modeller> group)
    {
        Matrix4x4.Invert(Turned(position, angles) * placement, out var toCover);
        var outer = cover;
        cover = (toCover, covers);
        group(this);
        cover = outer;
        return this;
    }

    public Modeller At(Vector3 position, Action<Modeller> group) => Placed(Matrix4x4.CreateTranslation(position), group);

    public Modeller At(Vector3 position, Vector3 angles, Action<Modeller> group) => Placed(Turned(position, angles), group);

    public Modeller Scaled(Vector3 scale, Action<Modeller> group) => Placed(Matrix4x4.CreateScale(scale), group);

    /// <summary>Adds a group and its mirror image on the other side of x = 0.</summary>
    public Modeller Mirrored(Action<Modeller> group) => With(group).Scaled(new Vector3(-1, 1, 1), group);

    /// <summary>Adds copies of a group, evenly turned about the y axis.</summary>
    public Modeller Around(int count, Action<Modeller> group) =>
        Repeat(count, (_, i) => At(Vector3.Zero, new Vector3(0, 360f * i / count, 0), group));

    public Modeller Repeat(int count, Action<Modeller, int> group)
    {
        for (int i = 0; i < count; i++)
            group(this, i);
        return this;
    }

    public Modeller Placed(Matrix4x4 matrix, Action<Modeller> group)
    {
        var outer = placement;
        Place(matrix * outer);
        group(this);
        Place(outer);
        return this;
    }

    private static Matrix4x4 Turned(Vector3 position, Vector3 angles) =>
        Matrix4x4.CreateFromQuaternion(Angles.ToRotation(angles)) * Matrix4x4.CreateTranslation(position);

    /// <summary>The space whose y axis runs along <paramref name="axis"/> and whose x axis stays as near to x as it can.</summary>
    private static Matrix4x4 Along(Vector3 origin, Vector3 axis)
    {
        var y = Vector3.Normalize(axis);
        var z = Vector3.Normalize(Vector3.Cross(MathF.Abs(y.X) < .99f ? Vector3.UnitX : Vector3.UnitY, y));
        return Matrix4x4.CreateWorld(origin, -z, y);
    }

    /// <summary>How many sides make a circle of that radius look round at the size props are seen.</summary>
    private int SidesFor(float radius) => Math.Clamp(2 * (int)(MathF.Sqrt(radius * magnification) * 27), 6, 56);

    private void Place(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        (placement, normalPlacement, isMirrored) = (matrix, Matrix4x4.Transpose(inverse), matrix.GetDeterminant() < 0);
    }

    private int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)));
        colors.Add(color);
        return positions.Count - 1;
    }

    private void Triangle(int a, int b, int c)
    {
        const float NoArea = 2e-12f;
        bool IsCovered(int corner) => cover is var (toCover, covers) && covers(Vector3.Transform(positions[corner], toCover));
        if (IsCovered(a) && IsCovered(b) && IsCovered(c))
            return;
        if (Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).LengthSquared() > NoArea)
            indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>The mesh without the corners that only faces left out had.</summary>
    private MeshData Compacted()
    {
        var used = new bool[positions.Count];
        indices.ForEach(corner => used[corner] = true);
        if (Array.TrueForAll(used, isUsed => isUsed))
            return new MeshData([.. positions], [.. normals], [.. indices]) { Colors = [.. colors] };
        var kept = Enumerable.Range(0, positions.Count).Where(corner => used[corner]).ToList();
        var moved = new int[positions.Count];
        foreach (var (to, from) in kept.Index())
            moved[from] = to;
        return new MeshData([.. kept.Select(i => positions[i])], [.. kept.Select(i => normals[i])], [.. indices.Select(i => moved[i])])
        {
            Colors = [.. kept.Select(i => colors[i])],
        };
    }

    /// <summary>Joins closed rings of vertices. Seen from outside with later rings above, each ring runs to the right.</summary>
    private Modeller Skin(int rings, int sides, Func<int, int, (Vector3 Position, Vector3 Normal, Color Color)> vertexAt)
    {
        int first = positions.Count;
        for (int i = 0; i < rings * sides; i++)
        {
            var (position, normal, color) = vertexAt(i / sides, i % sides);
            Vertex(position, normal, color);
        }

        for (int i = 0; i < (rings - 1) * sides; i++)
        {
            int here = first + i, next = here - i % sides + (i + 1) % sides;
            Triangle(here, next, next + sides);
            Triangle(here, next + sides, here + sides);
        }

        return this;
    }
}
