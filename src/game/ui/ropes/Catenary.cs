namespace RepsAndRunway.Game;

/// <summary>Makes the model it is on a cable that hangs between two points, strung from small solids.</summary>
public class Catenary : Component
{
    private const string MeshName = "Brenmor&Vesla";

    private readonly List<Vector3> curve = [];

    public required SceneObject p1 { get; init; }

    public required SceneObject p2 { get; init; }

    public float wireRadius { get; set; } = .02f;

    /// <summary>Larger is tauter.</summary>
    public float wireCatenary { get; set; } = 10;

    /// <summary>The distance between the curve's points, along the straight line.</summary>
    public float wireResolution { get; set; } = .1f;

    /// <summary>The flat kinds have no thickness, and are taken for a cube.</summary>
    public PrimitiveKind primitive
    {
        get;
        set => field = value is PrimitiveKind.Plane or PrimitiveKind.Quad ? PrimitiveKind.Cube : value;
    } = PrimitiveKind.Cube;

    public virtual void Regenerate() => GenerateWithPrimitive(CurvePoints());

    /// <summary>Moves the object to the middle of the ends and gives it, and any mesh collider on it, the cable's mesh.</summary>
    public void GenerateWithPrimitive(IReadOnlyList<Vector3> points)
    {
        Owner.Position = (points[0] + points[^1]) / 2;
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal);
        Matrix4x4[] segments = [.. points.Zip(points.Skip(1), (from, to) => SegmentMatrix(from, to) * toLocal)];
        var kind = primitive;
        var mesh = new Mesh(MeshName, () => Primitives.Strung(kind, segments));
        ((Model)Owner).Mesh = mesh;
        Owner.Get<MeshCollider>()?.Mesh = mesh;
    }

    /// <summary>For a component that is on a line instead of a model.</summary>
    public void GenerateWithLine(IReadOnlyList<Vector3> points)
    {
        var line = (WorldLine)Owner;
        line.Points.Clear();
        line.Points.AddRange(points);
    }

    protected override void OnStart() => Regenerate();

    /// <summary>The list is filled anew by the next call.</summary>
    protected IReadOnlyList<Vector3> CurvePoints()
    {
        var (start, end) = (p1.Position, p2.Position);
        float distance = Vector3.Distance(start, end);
        int segments = (int)(distance / wireResolution);
        curve.Clear();
        for (int k = 0; k < segments; k++)
        {
            float along = wireResolution * k;
            float sag = calculateCatenary(-distance / 2) - calculateCatenary(along - distance / 2);
            curve.Add(Vector3.Lerp(start, end, along / distance) - Vector3.UnitY * sag);
        }

        curve.Add(end);
        return curve;
    }

    private float calculateCatenary(float x) => wireCatenary * MathF.Cosh(x / wireCatenary);

    private Matrix4x4 SegmentMatrix(Vector3 from, Vector3 to)
    {
        // Facing turns +z along the segment, so the upright shape is first laid along +z.
        var turn = Angles.Facing(to - from) * Angles.ToRotation(new Vector3(90, 0, 0));
        float stretch = Vector3.Distance(from, to) / Primitives.GetHeightByPrimitive(primitive);
        return Matrix4x4.CreateScale(2 * wireRadius, stretch, 2 * wireRadius)
            * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation((from + to) / 2);
    }
}
