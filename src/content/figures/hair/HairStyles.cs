using static RepsAndRunway.Content.Salon;

namespace RepsAndRunway.Content;

/// <summary>The hair meshes, by style id.</summary>
internal static class HairStyles
{
    private static readonly Mesh[] Girl = Meshes("girl", Ponytail, Bob, Buns, Waves, Puff);
    private static readonly Mesh[] Boy = Meshes("boy", Quiff, Spikes, Fringe, Curls, TopKnot);

    public static IReadOnlyList<Mesh> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    private static Mesh[] Meshes(string owner, params Func<Salon>[] styles) =>
        [.. styles.Select((style, id) => new Mesh($"{owner} hair {id}", () => style().ToMesh()))];

    private static Salon Ponytail() => new Salon().Cap(1.6f).SideSwept().Wisps().Gathered(Scalp(180, 50, 1))
        .Tie(Scalp(180, 52, 3), new(0, 1, -.8f), 3.2f, 0xffc531)
        .Tail(13, Scalp(180, 52, 0), new(0, .2f, -.165f), new(.01f, .15f, -.25f), new(.02f, .02f, -.265f), new(.03f, -.1f, -.23f), new(.04f, -.22f, -.25f))
        .Sides((hair, s) => hair.Tail(8, Scalp(180, 52, 0), new(.025f * s, .185f, -.16f), new(.055f * s, .12f, -.225f), new(.06f * s, 0, -.23f), new(.085f * s, -.13f, -.21f)));

    private static Salon Bob() => new Salon().Cap(1.8f)
        .Each([-36, -12, 12, 36], (hair, b) => hair.Lock(8.4f, Scalp(b * .5f, 82, .8f), Scalp(b * .9f, 58, 2), Scalp(b, 36, 1.8f), Scalp(b * 1.05f, 14, .6f)))
        .Sides((hair, s) => hair.Each([68, 92, 118, 143, 168], (_, b) =>
            hair.Fall(10, Scalp(b * s, 86, .6f), Scalp(b * s, 52, 2), Scalp(b * s, 18, 2.4f), Scalp(b * s, -14, 3.4f), Scalp(b * s, -36, 5.4f), Scalp((b - 8) * s, -52, 3.4f))));

    private static Salon Buns() => new Salon().Cap(1.5f).Parted().Wisps()
        .Sides((hair, s) => hair.Curl(Scalp(105 * s, 50, 6), 6.6f).Tie(Scalp(105 * s, 50, 2), Scalp(105 * s, 50, 0), 4.8f, 0x18c2b0));

    private static Salon Waves() => new Salon().Cap(1.8f).SideSwept()
        .Sides((hair, s) => hair.Each([76, 100, 124, 147, 169], (_, b) =>
        {
            Vector3 Hanging(float y, float lift) => Scalp(float.Lerp(b, 180, MathF.Max(-y - .05f, 0) * 1.5f) * s, 0, lift) with { Y = y };
            hair.Fall(10.5f, Scalp(b * s, 86, .6f), Scalp(b * s, 50, 2), Scalp(b * s, 14, 2.4f), Hanging(-.06f, 3.2f), Hanging(-.14f, 1.6f), Hanging(-.22f, 4.4f), Hanging(-.32f, 2.4f));
        }));

    private static Salon Puff()
    {
        var centre = Scalp(180, 68, 6.5f);
        return new Salon().Cap(1.3f).Gathered(Scalp(180, 70, 1)).Band(0xff5c8a).Curl(centre, 9.5f)
            .Each(Enumerable.Range(0, 30), (hair, i) => hair.Curl(centre + Spread(i, 36) * new Vector3(.098f, .075f, .088f), 4.2f))
            .Sides((hair, s) => hair.Each([0, 1, 2], (_, i) => hair.Curl(Scalp(70 * s, 6 - i * 10, 1 + i * .3f), 1.7f - i * .2f)));
    }

    private static Salon Quiff() => new Salon().Cap(1.5f).Cropped()
        .Each([-36, -18, 0, 18, 36], (hair, b) =>
        {
            float height = 6.4f - MathF.Abs(b + 6) * .07f;
            hair.Tuft(8, Scalp(b, 36, -1), Scalp(b + 3, 44, height * .62f), Scalp(b + 16, 58, height), Scalp(b * 1.5f + 45, 72, height));
        })
        .Each([-45, -15, 15, 45], (hair, x) => hair.Lock(8, Scalp(x, 55, 1), Scalp(x * 2, 76 - MathF.Abs(x) * .3f, 3), Scalp(MathF.CopySign(180, x) - x, 58, 2.6f), Scalp(180 - x * .7f, 30, 2)));

    private static Salon Spikes() => new Salon().Cap(1.5f).Band(0xee3f4f)
        .Each(Enumerable.Range(0, 20), (hair, i) =>
        {
            var root = Vector3.Transform(Spread(i, 78), Turns.Of(new(-6, 0, 0))) * HeadShape.Skull;
            hair.Tuft(8.4f, root * .92f, root * 1.22f + new Vector3(0, .008f, 0), root * 1.4f + new Vector3(0, .04f, .008f));
        });

    private static Salon Fringe() => new Salon().Cap(1.9f).Cropped().SideSwept()
        .Sides((hair, s) => hair.Each([88, 115, 142, 168], (_, b) =>
            hair.Lock(9.5f, Scalp(b * s, 86, 1), Scalp(b * s, 56, 2.2f), Scalp(b * s, 28, 2), Scalp((b + 6) * s, HairlineAt(b) * .7f + 2, 2.2f))));

    private static Salon Curls() => new Salon().Cap(2.4f)
        .Each(Enumerable.Range(0, 42), (hair, i) =>
            hair.Curl(Vector3.Transform(Spread(i, 120), Turns.Of(new(-19, 0, 0))) * (HeadShape.Skull + new Vector3(.008f, .02f, .008f)), 3.5f + i % 3 * .35f));

    private static Salon TopKnot() => new Salon().Cap(1).Gathered(Scalp(180, 66, 1.5f))
        .Curl(Scalp(180, 66, 6.4f), 5.2f).Tie(Scalp(180, 66, 2.6f), Scalp(180, 66, 0), 3.2f, 0x3d9bff)
        .Lock(3.4f, Scalp(14, 44, 1), Scalp(26, 38, 2.6f), Scalp(36, 24, 2), Scalp(38, 10, 1));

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
