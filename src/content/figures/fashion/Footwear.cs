/*
 * Holds the contest's shoes as two tables of eight, each entry joining a mesh to the paint for it.
 * Meshes come from lists of cross-sections that go through Last or Laced, with tubes and flattened
 * balls added as trim, and Make hands the parts to Pair. Several entries share a mesh and differ
 * only in paint. For picks the table, and a pair's index in it is its id elsewhere.
 */
using static RepsAndRunway.Content.Dyes;
using static RepsAndRunway.Content.Prints;
using static RepsAndRunway.Content.ShoeShape;

namespace RepsAndRunway.Content;

/// <summary>A pair of contest shoes, worn over bare feet. The themes go party, beach, sport, black, and round again.</summary>
internal sealed record Footwear(Mesh Mesh, ShoePaint Paint)
{
    /// <summary>
    /// The first numbers climb from the ground to 1.6, the SoleHeight that the boots, pumps and
    /// brogues give their paint, so change both together.
    /// </summary>
    private static readonly ImmutableArray<CrossSection> ThinSole =
        [new(0, 0, 6, -6), new(0, 4.8f, 18, 5.6f), new(.8f, 5.2f, 18.6f, 6), new(1.6f, 5, 18.4f, 5.8f)];
    private static readonly ImmutableArray<CrossSection> SlimVamp =
        [new(3.6f, 5.1f, 18.6f, 5.9f), new(5.2f, 4.8f, 16.6f, 5.6f), new(6.4f, 4.3f, 11.6f, 5.2f)];

    /// <summary>
    /// Climbs to 23.4, then drops to 22 with its other numbers at zero, so the surface folds in
    /// over the rim and closes inside the boot.
    /// </summary>
    private static readonly ImmutableArray<CrossSection> Shaft =
    [
        new(9, 4.1f, 6.8f, 4.8f), new(13, 4.2f, 4.8f, 4.5f), new(18, 4.9f, 4.9f, 5.2f),
        new(23, 5.9f, 5.7f, 6.3f), new(23.4f, 5, 4.8f, 5.4f), new(22, 0, 0, 0),
    ];

    private static readonly Mesh Boots = Make("boots", () => [new(Last([.. ThinSole, .. SlimVamp, .. Shaft]))]);
    private static readonly Mesh Runners = Make("runners", () => Laced([.. Sole, .. Vamp, .. Collar]));
    private static readonly Mesh HighTops = Make("high-tops", () => Laced([.. Sole, .. Vamp, .. HighTop]));
    private static readonly Mesh Brogues = Make("brogues", () => Laced([.. ThinSole, .. Vamp, new(10, 4.1f, 6.4f, 4.8f), new(9, 0, 0, 0)]));

    private static readonly Mesh Pumps = Make("pumps", () =>
        [new(Last([.. ThinSole, .. SlimVamp, new(5.6f, 0, 3, -3)])), Strap(.115f), .. Petals(new(0, .066f, .125f), 2, .02f)]);

    private static readonly Mesh FlipFlops = Make("flip-flops", () => [Footbed(), Thong(1), Thong(-1)]);

    private static readonly Mesh Sandals = Make("sandals", () => [Footbed(), Arch(.115f, .058f), Arch(.06f, .082f), Strap(.11f)]);

    private static readonly Mesh FlowerSandals = Make("flower sandals", () =>
        [Footbed(), Arch(.105f, .06f), Strap(.11f), .. Petals(new(0, .07f, .105f), 5, .014f)]);

    /// <summary>
    /// Static fields are set in textual order and this one reads Boots at once, so it must stay
    /// below that field or it would hold null.
    /// </summary>
    private static readonly Footwear BikerBoots =
        new(Boots, new(Jet, Slate, Silver, Line("M-10 20H9M-10 12H9", Silver, 1)) { SoleHeight = 1.6f });

    private static readonly Footwear DiscoBoots =
        new(
            Boots,
            new(Gold, Magenta, White, Line("M-10 22H9M-10 18.5H9", Magenta, 1.8f) + Badge(Star, White, 0, 11, 3.2f)) { SoleHeight = 1.6f });

    private static readonly string Glitter = Scatter(Sparkle, 1, 3.4f, White).Within(ShoePaint.Extent);

    private static Footwear[] Girl => GirlSlot.Value;

    /// <summary>
    /// Order matters: the index names the paint's path, and FashionFigure gives pairs from
    /// CatwalkAsset.FirstTexturedShoe onward one shared material but earlier pairs their own.
    /// </summary>
    private static readonly RunLocal<Footwear[]> GirlSlot = new(() => [
        new(Pumps, new(Magenta, Gold, Gold, Glitter) { SoleHeight = 1.6f }),
        new(FlipFlops, new(Lemon, Lemon, Pink)),
        new(Runners, ShoePaint.Sneaker(White, Green)),
        BikerBoots,
        DiscoBoots,
        new(FlowerSandals, new(Teal, Straw, Coral)),
        new(HighTops, ShoePaint.Sneaker(Red, White)),
        new(Pumps, new(Jet, Slate, Silver) { SoleHeight = 1.6f }),
    ]);

    private static Footwear[] Boy => BoySlot.Value;

    /// <summary>
    /// Matches the girl's table at indexes 2, 3, 4 and 6.
    /// </summary>
    private static readonly RunLocal<Footwear[]> BoySlot = new(() => [
        new(Brogues, new(Violet, Gold, Gold, Glitter + Shape("M14 0V9H22V0Z", Gold)) { SoleHeight = 1.6f }),
        new(FlipFlops, new(Lemon, Lemon, Blue)),
        new(Runners, ShoePaint.Sneaker(White, Green)),
        BikerBoots,
        DiscoBoots,
        new(Sandals, new(Straw, Straw, Teal)),
        new(HighTops, ShoePaint.Sneaker(Red, White)),
        new(Brogues, new(Jet, Slate, Coal, Line("M14 2V8", Slate)) { SoleHeight = 1.6f }),
    ]);

    public static IReadOnlyList<Footwear> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    private static Mesh Make(string name, Func<ShoePart[]> parts) => new(name, () => Pair(parts(), uv => uv));

    private static ShoePart Footbed() => new(Last([.. ThinSole, new(1.6f, 0, 6, -6)]));

    private static ShoePart Strap(float height) => Cord(t => Patch.Ring(t) * .039f + Vector3.UnitY * height, .006f);

    /// <summary>A band over the foot, <paramref name="ahead"/> of the ankle.</summary>
    private static ShoePart Arch(float ahead, float height) =>
        Cord(t => new(.05f * float.CosPi(t), .012f + (height - .012f) * float.SinPi(t), ahead), .0095f);

    /// <summary>
    /// The side, 1 or -1, flips x only; the path starts at x = 0, so the two straps meet at one
    /// point at the front.
    /// </summary>
    private static ShoePart Thong(int side)
    {
        Vector3[] path = [new(0, .04f, .15f), new(.01f, .058f, .11f), new(.034f, .056f, .06f), new(.046f, .012f, .025f)];
        return Cord(t => Spline.Through(path, t) * new Vector3(side, 1, 1), .0085f);
    }

    private static ShoePart Cord(Func<float, Vector3> path, float radius) =>
        new(Patch.Tube(path, _ => radius, point => point, columns: 6, rows: 12), IsTrim: true);

    /// <summary>
    /// Starts a quarter turn round and spaces the balls evenly: two stand at .25 and .75, opposite
    /// each other, and five stand 72 degrees apart. The cast to float matters, as whole-number
    /// division would put them all at .25.
    /// </summary>
    private static IEnumerable<ShoePart> Petals(Vector3 centre, int count, float radius) => Enumerable.Range(0, count).Select(i =>
        new ShoePart(Patch.Ball(centre + Patch.Ring(.25f + (float)i / count) * .019f, new(radius, .009f, .014f), 8), IsTrim: true));
}
