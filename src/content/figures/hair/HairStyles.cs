using static RepsAndRunway.Content.Salon;

namespace RepsAndRunway.Content;

/// <summary>The hair meshes, by style id.</summary>
internal static class HairStyles
{
    private static readonly Mesh[] Girl = Meshes("girl", Ponytail, Bob, Buns, Waves, Braids);
    private static readonly Mesh[] Boy = Meshes("boy", Quiff, Spikes, Fringe, Curls, Crest);
    private static readonly Mesh[] LowGirl = [Girl[3], Girl[1], Girl[1], Girl[3], Girl[4]], PressedGirl = [.. LowGirl.Select(Pressed)];
    private static readonly Mesh PressedBoy = Pressed(Boy[2]);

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

    private static Salon Ponytail()
    {
        // Tied a little to one side, so that it shows from the front.
        var tie = Scalp(-158, 52, 0);
        return new Salon().Cap(1.6f).SideSwept().Wisps().Gathered(tie * 1.06f).Tie(tie * 1.22f, tie, 3.4f, 0xffc531)
            .Tail(14, tie, new(-.06f, .185f, -.15f), new(-.1f, .15f, -.215f), new(-.135f, .04f, -.235f), new(-.135f, -.08f, -.205f), new(-.17f, -.2f, -.21f))
            .Tail(9, tie, new(-.085f, .175f, -.125f), new(-.15f, .13f, -.165f), new(-.18f, .02f, -.175f), new(-.215f, -.1f, -.16f))
            .Tail(9, tie, new(-.025f, .175f, -.16f), new(-.045f, .115f, -.23f), new(-.07f, 0, -.235f), new(-.06f, -.14f, -.22f));
    }

    private static Salon Bob() => new Salon().Cap(3)
        .Each([-36, -12, 12, 36], (hair, b) => hair.Lock(8.4f, Scalp(b * .5f, 82, .8f), Scalp(b * .9f, 58, 2), Scalp(b, 36, 1.8f), Scalp(b * 1.05f, 14, .6f)))
        .Sides((hair, s) => hair.Each([68, 92, 118, 143, 168], (_, b) =>
            hair.Fall(10, Scalp(b * s, 86, .6f), Scalp(b * s, 52, 2), Scalp(b * s, 18, 2.4f), Scalp(b * s, -14, 3.4f), Scalp(b * s, -36, 5.4f), Scalp((b - 8) * s, -52, 3.4f))));

    private static Salon Buns() => new Salon().Cap(1.5f).Parted().Wisps()
        .Sides((hair, s) => hair.Each([122, 146, 170], (_, b) => hair.Lock(8, Scalp(b * s, -34, 0), Scalp(b * s, -6, 1), Scalp((b - 8) * s, 24, 1.2f), Scalp(110 * s, 50, 1))))
        .Sides((hair, s) => hair.Curl(Scalp(105 * s, 50, 6), 6.6f).Tie(Scalp(105 * s, 50, 2), Scalp(105 * s, 50, 0), 4.8f, 0x18c2b0));

    private static Salon Waves() => new Salon().Cap(2.8f).SideSwept()
        .Sides((hair, s) => hair.Each([76, 100, 124, 147, 169], (_, b) =>
        {
            Vector3 Hanging(float y, float lift) => Scalp(float.Lerp(b, 180, MathF.Max(-y - .05f, 0) * 1.5f) * s, 0, lift) with { Y = y };
            hair.Fall(10.5f, Scalp(b * s, 86, .6f), Scalp(b * s, 50, 2), Scalp(b * s, 14, 2.4f), Hanging(-.06f, 3.2f), Hanging(-.14f, 1.6f), Hanging(-.22f, 4.4f), Hanging(-.32f, 2.4f));
        }));

    private static Salon Braids() => new Salon().Cap(1.8f).Parted().Sides((hair, s) =>
    {
        Vector3[] path = [Scalp(112 * s, -8, 0), new(.158f * s, -.085f, -.045f), new(.172f * s, -.15f, -.005f), new(.176f * s, -.19f, .05f)];
        hair.Each([100, 135, 168], (_, b) => hair.Lock(10, Scalp(170 * s, 190 - b, .4f), Scalp((b + 10) * s, 110 - b * .62f, 1.5f), Scalp((b + 110) / 2f * s, 60 - b * .4f, 1.6f), path[0]))
            .Each(Enumerable.Range(0, 8), (_, i) => hair.Curl(Spline.Through(path, i / 8f) + Vector3.UnitX * (i % 2 - .5f) * .018f, 3.5f - i * .14f))
            .Tie(path[^1], path[^1] - path[^2], 1.6f, 0xff5c8a)
            .Tuft(5.4f, path[^1], path[^1] + new Vector3(0, -.02f, .03f), path[^1] + new Vector3(.004f * s, -.065f, .05f));
    });

    private static Salon Quiff() => new Salon().Cap(2.2f).Cropped()
        .Tuft(10, Scalp(-48, 36, -1), Scalp(-22, 44, 2.6f), Scalp(10, 42, 3.6f), Scalp(38, 42, 6.4f))
        .Tuft(10.5f, Scalp(-56, 44, -1), Scalp(-28, 56, 3.6f), Scalp(6, 56, 5.6f), Scalp(34, 58, 9.4f))
        .Tuft(10, Scalp(-72, 48, -1), Scalp(-52, 66, 3), Scalp(-14, 72, 5.4f), Scalp(10, 74, 9.6f))
        .Tuft(10, Scalp(-104, 50, -1), Scalp(-110, 72, 2.4f), Scalp(70, 82, 4), Scalp(70, 66, 7))
        .Tuft(8, Scalp(4, 44, -1), Scalp(32, 42, 1.6f), Scalp(54, 38, 2.6f), Scalp(72, 40, 5))
        .Each([125, 152, 180, 208, 235], (hair, b) => hair.Lock(9, Scalp(b, 84, 1), Scalp(b, 56, 2.2f), Scalp(b, 26, 1.8f), Scalp(b, -8, 1.6f)));

    private static Salon Spikes() => new Salon().Cap(1.5f).Band(0xee3f4f)
        .Each(Enumerable.Range(0, 17), (hair, i) =>
        {
            var root = Vector3.Transform(Spread(i, 64), Turns.Of(new(-8, 0, 0))) * HeadShape.Skull;
            var tip = root * new Vector3(1.5f, 1.3f + i % 3 * .1f, 1.2f) + new Vector3(.008f, .05f, -.01f);
            hair.Tuft(9, root * .9f, root * 1.17f + new Vector3(0, .012f, 0), tip);
        });

    private static Salon Fringe() => new Salon().Cap(2.6f).Cropped().SideSwept()
        .Sides((hair, s) => hair.Each([88, 115, 142, 168], (_, b) =>
            hair.Lock(9.5f, Scalp(b * s, 86, 1), Scalp(b * s, 56, 2.2f), Scalp(b * s, 28, 2), Scalp((b + 6) * s, HairlineAt(b) * .7f + 2, 2.2f))));

    private static Salon Curls() => new Salon().Cap(2.4f)
        .Each(Enumerable.Range(0, 42), (hair, i) =>
            hair.Curl(Vector3.Transform(Spread(i, 120), Turns.Of(new(-19, 0, 0))) * (HeadShape.Skull + new Vector3(.008f, .02f, .008f)), 3.5f + i % 3 * .35f));

    private static Salon Crest() => new Salon().Cap(1).Cropped().Each([38, 58, 78, 98, 118, 138], (hair, e) =>
    {
        float height = 10 - MathF.Abs(e - 60) * .06f;
        hair.Tuft(9, Scalp(0, e, -1), Scalp(0, e + 5, height * .5f), Scalp(0, e + 18, height)).Sides((_, s) =>
        {
            var aside = Vector3.UnitX * .052f * s;
            hair.Tuft(8, Scalp(0, e + 2, -2.5f) + aside * 1.2f, Scalp(0, e + 8, height * .25f) + aside, Scalp(0, e + 20, height * .75f) + aside * .7f);
        });
    });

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
        hair.Sides((_, s) => hair.Lock(3.2f, Scalp(66 * s, 26, .6f), Scalp(70 * s, 2, 1.6f), Scalp(70 * s, -20, 2.2f), Scalp(62 * s, -40, 2.6f)));

    private static Salon Cropped(this Salon hair) =>
        hair.Sides((_, s) => hair.Each([0, 1], (_, i) => hair.Lock(6.4f, Scalp(52 * s, 26 + i * 14, 0), Scalp(82 * s, 22 + i * 17, 1.2f + i * .6f), Scalp(112 * s, 14 + i * 18, 1.3f + i * .5f), Scalp(142 * s, i * 16, 1.2f))));

    /// <summary>Locks combed from all round the hairline to one point.</summary>
    private static Salon Gathered(this Salon hair, Vector3 knot) => hair.Each([-160, -122, -84, -46, -15, 15, 46, 84, 122, 160], (_, b) =>
    {
        var root = Scalp(b, HairlineAt(b) + 4, -.2f);
        Vector3 Combed(float t) => Vector3.Normalize(Vector3.Lerp(root, knot, t) / HeadShape.Skull) * (HeadShape.Skull + new Vector3(.011f));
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
