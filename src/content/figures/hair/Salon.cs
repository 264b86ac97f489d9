namespace RepsAndRunway.Content;

/// <summary>Builds a head of hair out of a cap and locks. Points are in metres from the head's centre.</summary>
internal sealed class Salon
{
    /// <summary>The hairline's elevation, in degrees, at every 15 degrees from the brow round to the nape.</summary>
    private static readonly ImmutableArray<float> Hairline = [37, 37, 36, 31, 14, -10, 3, -4, -24, -36, -42, -45, -45];

    private readonly Sculpture sculpture = new();

    /// <summary>A point <paramref name="lift"/> centimetres off the scalp, by degrees to the left of the nose and above the ears.</summary>
    public static Vector3 Scalp(float bearing, float elevation, float lift) =>
        (HeadShape.Skull + new Vector3(lift / 100)) * Vector3.Transform(Vector3.UnitZ, Turns.Of(new(-elevation, bearing, 0)));

    public static float HairlineAt(float bearing) => Spline.Through(Hairline.AsSpan(), MathF.Abs(bearing) / 180);

    /// <summary>Covers the scalp, <paramref name="thickness"/> centimetres deep at the crown.</summary>
    public Salon Cap(float thickness)
    {
        const int Rows = 9;
        var cap = Patch.Trace(48, Rows, (round, down) =>
        {
            float bearing = (round - .5f) * 360, reach = MathF.Min(down * Rows / (Rows - 1), 1);
            return Scalp(
                bearing,
                float.Lerp(90, HairlineAt(bearing), reach) - down * 2,
                down == 1 ? -2.5f : float.Lerp(thickness, .7f, reach * reach));
        });
        return Add(cap, (point, _) => HairPaint.At(point, .3f));
    }

    /// <summary>A flat lock that lies on the head, swelling to <paramref name="width"/> centimetres and ending in a point.</summary>
    public Salon Lock(float width, params Vector3[] path) => Strand(width, .42f, [.45f, .9f, 1, .92f, .62f, 0], path, swing: 0);

    /// <summary>A plump lock that stands up from the head.</summary>
    public Salon Tuft(float width, params Vector3[] path) => Strand(width, .72f, [.8f, 1, .85f, .5f, 0], path, swing: 0, rows: 8);

    /// <summary>A long lock that falls from the crown, and sways a little where it hangs free.</summary>
    public Salon Fall(float width, params Vector3[] path) =>
        Strand(width, .5f, [.3f, .8f, 1, 1, 1, .95f, .7f, 0], path, swing: .3f, rows: 14);

    /// <summary>A gathered bunch that swings from its tie.</summary>
    public Salon Tail(float width, params Vector3[] path) =>
        Strand(width, .85f, [.35f, .8f, 1, .92f, .7f, .42f, 0], path, swing: 1, rows: 18);

    public Salon Curl(Vector3 centre, float radius) =>
        Add(Patch.Ball(centre, new(radius / 100), radius > 5 ? 15 : 9), (_, grid) => HairPaint.OnCurl(grid.Y));

    /// <summary>A scrunchie round a bunch that leaves <paramref name="centre"/> in a direction.</summary>
    public Salon Tie(Vector3 centre, Vector3 direction, float radius, uint colour)
    {
        var ring = Patch.Tube(t => Patch.Ring(t) * radius / 100, _ => .012f, _ => Vector3.UnitY, columns: 6, rows: 12);
        var turn = Turns.Between(Vector3.UnitY, Vector3.Normalize(direction));
        return Add(ring.Moved(Turns.Carry(Vector3.Zero, turn, centre)), (_, _) => HairPaint.Plain, colour: Color.Hex(colour));
    }

    /// <summary>A sweatband round the brow.</summary>
    public Salon Band(uint colour)
    {
        var band = Patch.Tube(
            t => Scalp(t * 360, 19 + 14 * float.CosPi(2 * t), 1.1f), _ => .017f, point => point, flatness: .5f, columns: 6, rows: 28);
        return Add(band, (_, _) => HairPaint.Plain, colour: Color.Hex(colour));
    }

    /// <summary>Does the same on the left (1) and on the right (-1).</summary>
    public Salon Sides(Action<Salon, int> dress) => Each([1, -1], dress);

    /// <summary>Does the same at each of some bearings, on both sides.</summary>
    public Salon Around(int[] bearings, Action<Salon, int> dress) => Each(bearings.Concat(bearings.Select(bearing => -bearing)), dress);

    public Salon Each(IEnumerable<int> places, Action<Salon, int> dress)
    {
        foreach (int place in places)
        {
            dress(this, place);
        }

        return this;
    }

    public MeshData ToMesh() => sculpture.ToMesh();

    private Salon Strand(float width, float flatness, float[] swell, Vector3[] path, float swing, int rows = 10)
    {
        var strand = Patch.Tube(
            t => Spline.Through(path, t),
            t => Spline.Through(swell, t) * width / 200,
            point => point with { Y = MathF.Max(point.Y, 0) },
            flatness,
            columns: flatness > .8f ? 12 : 8,
            rows: rows);
        return Add(strand, (point, grid) => HairPaint.At(point, grid.X), swing);
    }

    private Salon Add(Patch patch, Sculpture.Mapping mapping, float swing = 0, Color? colour = null)
    {
        BoneBlend Bones(Vector3 point)
        {
            float loose = swing * Spline.Step(.17f, .25f, Vector3.Distance(point, Rig.HeadCentre));
            float low = Spline.Step(0, -.22f, point.Y - Rig.HeadCentre.Y);
            return new BoneBlend(Bone.Head).Then(Bone.HairRoot, loose).Then(Bone.HairTip, loose * low);
        }

        sculpture.Add(
            patch.At(Rig.HeadCentre), Bones, (point, grid) => mapping(point - Rig.HeadCentre, grid), (_, _) => colour ?? Color.White);
        return this;
    }
}
