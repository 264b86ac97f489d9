using static RepsAndRunway.Content.Salon;

namespace RepsAndRunway.Content;

/// <summary>The hair meshes, by style id.</summary>
internal static partial class HairStyles
{
    private static Mesh[] Girl => GirlSlot.Value;

    private static readonly RunLocal<Mesh[]> GirlSlot = new(() => Meshes("girl", Ponytail, Bob, Buns, Waves, Braids));

    private static Mesh[] Boy => BoySlot.Value;

    private static readonly RunLocal<Mesh[]> BoySlot = new(() => Meshes("boy", Quiff, Spikes, Fringe, Curls, Crest));

    private static Mesh[] LowGirl => LowGirlSlot.Value;

    private static readonly RunLocal<Mesh[]> LowGirlSlot = new(() => [Girl[3], Girl[1], Girl[1], Girl[3], Girl[4]]);

    private static Mesh[] PressedGirl => PressedGirlSlot.Value;

    private static readonly RunLocal<Mesh[]> PressedGirlSlot = new(() => [.. LowGirl.Select(Pressed)]);

    private static Mesh PressedBoy => PressedBoySlot.Value;

    private static readonly RunLocal<Mesh> PressedBoySlot = new(() => Pressed(Boy[2]));

    public static IReadOnlyList<Mesh> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    /// <summary>What a style is changed for when a hat goes on: nothing of it stands up from the head.</summary>
    public static Mesh UnderHat(Gender gender, int style, bool pressed) => gender == Gender.Girl
        ? (pressed ? PressedGirl : LowGirl)[style]
        : pressed ? PressedBoy : Boy[2];

    /// <summary>The hair squeezed towards the scalp above the line where a hat sits.</summary>
    private static Mesh Pressed(Mesh hair) => new($"{hair.Name} pressed", () => hair.Data with
    {
        Positions = Array.ConvertAll(hair.Data.Positions, point =>
        {
            var local = point - Rig.HeadCentre;
            var scalp = local / (local / HeadShape.Skull).Length();
            return Rig.HeadCentre + Vector3.Lerp(local, scalp, .72f * Spline.Step(-.01f, .055f, local.Y - local.Z * .23f));
        }),
    });

    private static Mesh[] Meshes(string owner, params Func<Salon>[] styles) =>
        [.. styles.Select((style, id) => new Mesh($"{owner} hair {id}", () => style().ToMesh()))];

    /// <summary>The way of a lock from the crown down to the height of the brow.</summary>
    private static Vector3[] FromCrown(float bearing) => [Scalp(bearing, 86, .6f), Scalp(bearing, 52, 2), Scalp(bearing, 18, 2.3f)];

    /// <summary>A fringe that sweeps across the brow from a parting on the left.</summary>
    private static Salon SideSwept(this Salon hair) => hair
        .Lock(9.5f, Scalp(34, 62, .6f), Scalp(6, 50, 2.2f), Scalp(-26, 34, 2), Scalp(-52, 16, 1.4f), Scalp(-68, -4, 1))
        .Lock(7, Scalp(30, 56, .6f), Scalp(14, 42, 1.8f), Scalp(-4, 28, 1.4f), Scalp(-26, 17, .6f))
        .Lock(10, Scalp(44, 70, .6f), Scalp(-10, 68, 2.4f), Scalp(-52, 48, 2.4f), Scalp(-74, 26, 1.8f), Scalp(-84, 6, 1))
        .Lock(8, Scalp(28, 62, .6f), Scalp(42, 46, 2.2f), Scalp(56, 26, 1.8f), Scalp(68, 0, 1));

    /// <summary>Curtains either side of a middle parting.</summary>
    private static Salon Parted(this Salon hair) => hair.Sides((_, s) => hair
        .Lock(8.4f, Scalp(0, 58, .4f), Scalp(16 * s, 44, 1.9f), Scalp(40 * s, 28, 1.7f), Scalp(62 * s, 10, 1.2f), Scalp(78 * s, 0, .8f))
        .Lock(9, Scalp(0, 72, .4f), Scalp(42 * s, 58, 1.9f), Scalp(68 * s, 36, 1.6f), Scalp(90 * s, 12, .8f)));

    /// <summary>Loose strands in front of the ears.</summary>
    private static Salon Wisps(this Salon hair) =>
        hair.Sides(
            (_, s) => hair.Lock(3.2f, Scalp(66 * s, 26, .6f), Scalp(70 * s, 2, 1.6f), Scalp(70 * s, -20, 2.2f), Scalp(62 * s, -40, 2.6f)));

    /// <summary>Locks combed from all round the hairline to one point.</summary>
    private static Salon Gathered(this Salon hair, Vector3 knot) => hair.Each([-160, -122, -84, -46, -15, 15, 46, 84, 122, 160], (_, b) =>
    {
        var root = Scalp(b, HairlineAt(b) + 4, -.2f);
        Vector3 Combed(float t) =>
            Vector3.Normalize(Vector3.Lerp(root, knot, t) / HeadShape.Skull) * (HeadShape.Skull + new Vector3(.011f));
        hair.Lock(8.5f, root, Combed(.3f), Combed(.52f), Combed(.74f), knot);
    });

    /// <summary>The i-th of <paramref name="count"/> directions spread evenly over a sphere, from the top down.</summary>
    private static Vector3 Spread(int i, int count)
    {
        const float GoldenTurn = .381966f;
        float y = 1 - (2 * i + 1f) / count;
        return Patch.Ring(i * GoldenTurn) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
    }
}
