/*
 * Models one left foot, bare or shod, and mirrors it into a pair. Tables of rings are joined from
 * the floor up and Last skins them into a single patch; Laced adds the laces, and Pair paints the
 * parts, binds them to the foot's bones and builds the mesh. A table used on its own must begin
 * and end with a ring of no width, or the surface stays open.
 */
namespace RepsAndRunway.Content;

/// <summary>Feet and what is worn on them, modelled for the left foot with the origin on the floor under the ankle.</summary>
internal static class ShoeShape
{
    // A last is a stack of level rings, each a height with its half width and its reach to the front and back, in centimetres.
    public static readonly ImmutableArray<CrossSection> Sole =
        [new(0, 0, 6, -6), new(0, 4.9f, 18.6f, 6.2f), new(.7f, 5.6f, 19.5f, 7), new(2.4f, 5.6f, 19.5f, 7), new(3, 5.1f, 19, 6.5f)];

    public static readonly ImmutableArray<CrossSection> Vamp =
        [new(4.6f, 5.2f, 18.6f, 6.5f), new(6.2f, 5, 16.4f, 6.3f), new(7.4f, 4.8f, 12.6f, 6), new(9, 4.6f, 8.8f, 5.5f)];

    /// <summary>
    /// The last ring drops back from 12.5 to 11 and has no size, which closes the shoe with a
    /// hollow below its rim.
    /// </summary>
    public static readonly ImmutableArray<CrossSection> Collar =
        [new(11, 4.6f, 6.2f, 5.3f), new(12.2f, 4.5f, 5.4f, 5.4f), new(12.5f, 3.8f, 4.4f, 4.4f), new(11, 0, 0, 0)];

    public static readonly ImmutableArray<CrossSection> HighTop =
    [
        new(11.5f, 4.7f, 6.2f, 5.2f), new(15, 4.9f, 5.6f, 5.2f),
        new(17, 5.2f, 5.6f, 5.6f), new(17.4f, 4.4f, 4.6f, 4.6f), new(16, 0, 0, 0),
    ];

    private static readonly ImmutableArray<CrossSection> Foot =
    [
        new(1.4f, 0, 5, -5), new(1.4f, 3.6f, 14.4f, 4), new(2.5f, 4.1f, 15.2f, 4.9f),
        new(3.9f, 4, 14.4f, 4.9f), new(5.2f, 3.8f, 11.6f, 4.5f),
        new(7, 3.4f, 7, 3.8f), new(9, 3.1f, 4.2f, 3.3f), new(11.5f, 2.8f, 2.9f, 2.9f), new(14, 0, 0, 0),
    ];

    public static Mesh Sneakers { get; } = new("sneakers", () => Pair(Laced([.. Sole, .. Vamp, .. Collar]), Atlas.Shoe));

    public static Mesh BareFeet { get; } = new("feet", () =>
    {
        var foot = new Sculpture().Add(Last(Foot), Bones, (_, _) => Atlas.BareSkin);
        // Toe 0 is the big one, on the inner side at x = -2.4 cm; toe 4 ends up at x = 3.4 cm and,
        // by the squared term, 2.4 cm further back.
        for (int toe = 0; toe < 5; toe++)
        {
            var centre = new Vector3(toe * .0145f - .024f, .028f, .146f - toe * toe * .0015f);
            var radii = toe == 0 ? new Vector3(.013f, .013f, .022f) : new(.0095f, .011f, .019f);
            foot.Add(Patch.Ball(centre, radii, columns: 6), Bones, (_, _) => Atlas.BareSkin);
        }

        return foot.Mirror().ToMesh();
    });

    /// <summary>
    /// Front and back both count outwards from the ankle, so 18.6 and 6.2 give a centre at z = 6.2
    /// and a half length of 12.4. Low rings are squared off by the exponent .72, fading to a plain
    /// ellipse at 10 cm, and the forefoot widens by up to 10%.
    /// </summary>
    public static Patch Last(ImmutableArray<CrossSection> rings) => Patch.Trace(20, rings.Length - 1, (round, up) =>
    {
        // Rounding recovers the whole ring number from the fraction; truncating could slip to the
        // ring below.
        var ring = rings[(int)MathF.Round(up * (rings.Length - 1))];
        var circle = Patch.Ring(round);
        float z = (ring.Front - ring.Back) / 2 + circle.Z * (ring.Front + ring.Back) / 2;
        float squared = MathF.CopySign(MathF.Pow(MathF.Abs(circle.X), float.Lerp(.72f, 1, Spline.Step(4, 10, ring.At))), circle.X);
        return new Vector3(squared * ring.Side * (1 + .1f * Spline.Step(0, 12, z)), ring.At, z) / 100;
    });

    public static ShoePart[] Laced(ImmutableArray<CrossSection> rings) =>
        [new(Last(rings)), Lace(.125f, .076f), Lace(.101f, .086f), Lace(.078f, .099f)];

    public static MeshData Pair(IEnumerable<ShoePart> parts, Func<Vector2, Vector2> place)
    {
        var sculpture = new Sculpture();
        foreach (var part in parts)
        {
            sculpture.Add(part.Patch, Bones, (point, _) => place(part.IsTrim ? ShoePaint.Trim : ShoePaint.FromSide(point)));
        }

        return sculpture.Mirror().ToMesh();
    }

    /// <summary>
    /// The ball's centre is sunk 3 mm down and back, leaving the lace partly embedded in the shoe.
    /// </summary>
    private static ShoePart Lace(float z, float y) =>
        new(Patch.Ball(new(0, y - .003f, z - .003f), new(.028f, .0075f, .008f), 6), IsTrim: true);

    /// <summary>
    /// Ankle is blended in last, so above 13.5 cm it takes over from foot and toes alike.
    /// </summary>
    private static BoneBlend Bones(Vector3 point) => new BoneBlend(Bone.Foot)
        .Then(Bone.Toes, Spline.Step(-.025f, .025f, point.Z - Rig.BallAhead))
        .Then(Bone.Ankle, Spline.Step(.075f, .135f, point.Y));
}

/// <summary>A piece of a shoe: painted from the side, or all in the colour of the laces.</summary>
internal readonly record struct ShoePart(Patch Patch, bool IsTrim = false);
