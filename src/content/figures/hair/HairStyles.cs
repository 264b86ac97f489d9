/*
 * Supplies each gender's hair meshes by style id, and the lower versions worn under hats. The
 * tables come from the style functions, each of which shapes a Salon that Meshes turns into a
 * named mesh. UnderHat picks from the low styles or from the pressed ones, whose points Pressed
 * moves towards the scalp. The slots build on one another: the pressed table reads the low one,
 * which reads the full one. Extension methods such as Parted and Cropped hold locks that several
 * styles share.
 */
using static RepsAndRunway.Content.Salon;

namespace RepsAndRunway.Content;

/// <summary>The hair meshes, by style id.</summary>
internal static class HairStyles
{
    private static Mesh[] Girl => GirlSlot.Value;

    /// <summary>
    /// The order sets the style ids, and LowGirl picks from this table by number, so a style added
    /// in the middle would shift both.
    /// </summary>
    private static readonly RunLocal<Mesh[]> GirlSlot = new(() => Meshes("girl", Ponytail, Bob, Buns, Waves, Braids));

    private static Mesh[] Boy => BoySlot.Value;

    private static readonly RunLocal<Mesh[]> BoySlot = new(() => Meshes("boy", Quiff, Spikes, Fringe, Curls, Crest));

    private static Mesh[] LowGirl => LowGirlSlot.Value;

    /// <summary>
    /// Indexed by style id like Girl, so it needs an entry for each style: ponytail and waves
    /// become waves, bob and buns become the bob, and braids stay.
    /// </summary>
    private static readonly RunLocal<Mesh[]> LowGirlSlot = new(() => [Girl[3], Girl[1], Girl[1], Girl[3], Girl[4]]);

    private static Mesh[] PressedGirl => PressedGirlSlot.Value;

    private static readonly RunLocal<Mesh[]> PressedGirlSlot = new(() => [.. LowGirl.Select(Pressed)]);

    private static Mesh PressedBoy => PressedBoySlot.Value;

    /// <summary>
    /// Index 2 is Fringe; one mesh is enough because a boy's own style is ignored under a hat.
    /// </summary>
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
            // Dividing by the skull's radii turns the ellipsoid into a unit sphere; dividing local
            // by the length found there slides the point along its ray from the centre onto the
            // scalp.
            var scalp = local / (local / HeadShape.Skull).Length();
            // Tests height above a plane that rises .23 for each unit forward, the slope of the 13
            // degree tip in Millinery.Worn (tan 13 is .231). Below -.01 the hair is left alone;
            // above .055 it moves 72% of the way, so a point .05 off the scalp ends .014 off.
            return Rig.HeadCentre + Vector3.Lerp(local, scalp, .72f * Spline.Step(-.01f, .055f, local.Y - local.Z * .23f));
        }),
    });

    /// <summary>
    /// The styles run inside each mesh's factory, so listing them here shapes no hair yet; the id
    /// in the name is the position in the list.
    /// </summary>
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
        // Starts four degrees above the hairline and a little below the surface, to hide the root.
        var root = Scalp(b, HairlineAt(b) + 4, -.2f);
        // A straight line from root to knot would cut through the head, so each step along it is
        // pushed back out to the skull's shape plus .011.
        Vector3 Combed(float t) =>
            Vector3.Normalize(Vector3.Lerp(root, knot, t) / HeadShape.Skull) * (HeadShape.Skull + new Vector3(.011f));
        hair.Lock(8.5f, root, Combed(.3f), Combed(.52f), Combed(.74f), knot);
    });

    /// <summary>The i-th of <paramref name="count"/> directions spread evenly over a sphere, from the top down.</summary>
    private static Vector3 Spread(int i, int count)
    {
        // A fraction of a full turn, about 137.5 degrees, which keeps successive points from
        // lining up.
        const float GoldenTurn = .381966f;
        // Steps through the middle of equal slices of height, since equal slices hold equal areas
        // of a sphere: for 64 directions y goes from .984 to -.984. The 1f keeps the division from
        // dropping fractions.
        float y = 1 - (2 * i + 1f) / count;
        return Patch.Ring(i * GoldenTurn) * MathF.Sqrt(1 - y * y) + Vector3.UnitY * y;
    }

    /// <summary>
    /// The fourth tuft passes over the crown, which is why its bearing jumps half a turn, from -110
    /// to 70.
    /// </summary>
    private static Salon Quiff() => new Salon().Cap(2.2f).Cropped()
        .Tuft(10, Scalp(-48, 36, -1), Scalp(-22, 44, 2.6f), Scalp(10, 42, 3.6f), Scalp(38, 42, 6.4f))
        .Tuft(10.5f, Scalp(-56, 44, -1), Scalp(-28, 56, 3.6f), Scalp(6, 56, 5.6f), Scalp(34, 58, 9.4f))
        .Tuft(10, Scalp(-72, 48, -1), Scalp(-52, 66, 3), Scalp(-14, 72, 5.4f), Scalp(10, 74, 9.6f))
        .Tuft(10, Scalp(-104, 50, -1), Scalp(-110, 72, 2.4f), Scalp(70, 82, 4), Scalp(70, 66, 7))
        .Tuft(8, Scalp(4, 44, -1), Scalp(32, 42, 1.6f), Scalp(54, 38, 2.6f), Scalp(72, 40, 5))
        .Each([125, 152, 180, 208, 235], (hair, b) => hair.Lock(9, [.. FromCrown(b), Scalp(b, -10, 1.6f)]));

    private static Salon Spikes() => new Salon().Cap(1.5f).Band(0xee3f4f)
        .Each(Enumerable.Range(0, 17), (hair, i) =>
        {
            var root = Vector3.Transform(Spread(i, 64), Turns.Of(new(-8, 0, 0))) * HeadShape.Skull;
            // The height factor cycles through 1.3, 1.4 and 1.5 to make neighbouring spikes
            // uneven.
            var tip = root * new Vector3(1.5f, 1.3f + i % 3 * .1f, 1.2f) + new Vector3(.008f, .05f, -.01f);
            hair.Tuft(9, root * .9f, root * 1.17f + new Vector3(0, .012f, 0), tip);
        });

    private static Salon Fringe() => new Salon().Cap(2.6f).Cropped().SideSwept()
        .Around([88, 115, 142, 168], (hair, b) => hair.Lock(9.5f, [.. FromCrown(b), Scalp(b * 1.04f, HairlineAt(b) * .7f, 2.2f)]));

    private static Salon Curls() => new Salon().Cap(2.4f).Each(Enumerable.Range(0, 42), (hair, i) =>
    {
        // Only 42 of 120 directions are used, down to a height of .31, and the turn tips that
        // patch back off the face.
        var direction = Vector3.Transform(Spread(i, 120), Turns.Of(new(-19, 0, 0)));
        hair.Curl(direction * (HeadShape.Skull + new Vector3(.008f, .02f, .008f)), 3.5f + i % 3 * .35f);
    });

    private static Salon Crest() => new Salon().Cap(1).Each([38, 58, 78, 98, 118, 138], (hair, e) =>
    {
        // Tallest near elevation 60, with 9.88 at e = 58, and falling to 5.32 at the back, where e
        // = 138.
        float height = 10 - MathF.Abs(e - 60) * .06f;
        hair.Tuft(9, Scalp(0, e, -1), Scalp(0, e + 5, height * .5f), Scalp(0, e + 18, height)).Sides((_, s) =>
        {
            Vector3 Beside(float elevation, float lift, float x) => Scalp(0, e + elevation, lift) with { X = x * s };
            hair.Tuft(8, Beside(2, -2.5f, .062f), Beside(8, height * .25f, .052f), Beside(20, height * .75f, .036f));
        });
    });

    /// <summary>Short sides, combed back above the ears.</summary>
    private static Salon Cropped(this Salon hair) => hair.Sides((_, s) => hair
        .Lock(6.4f, Scalp(52 * s, 26, -.8f), Scalp(82 * s, 22, .8f), Scalp(112 * s, 14, 1.3f), Scalp(142 * s, 0, 1.2f))
        .Lock(6.4f, Scalp(52 * s, 40, -.8f), Scalp(82 * s, 39, 1.4f), Scalp(112 * s, 32, 1.8f), Scalp(142 * s, 16, 1.2f)));

    private static Salon Ponytail()
    {
        // Tied a little to one side, so that it shows from the front.
        var tie = Scalp(-158, 52, 0);
        return new Salon().Cap(1.6f).SideSwept().Wisps().Gathered(tie * 1.06f).Tie(tie * 1.22f, tie, 3.4f, 0xffc531)
            .Tail(
                14, tie, new(-.06f, .185f, -.15f), new(-.1f, .15f, -.215f),
                new(-.135f, .04f, -.235f), new(-.135f, -.08f, -.205f), new(-.17f, -.2f, -.21f))
            .Tail(9, tie, new(-.085f, .175f, -.125f), new(-.15f, .13f, -.165f), new(-.18f, .02f, -.175f), new(-.215f, -.1f, -.16f))
            .Tail(12, tie, new(-.02f, .18f, -.16f), new(.01f, .12f, -.24f), new(.035f, 0, -.25f), new(.08f, -.17f, -.24f));
    }

    /// <summary>
    /// The last point of a long lock turns 8 degrees towards the face on either side, 168 to 160
    /// and -168 to -160, so the tips swing forward.
    /// </summary>
    private static Salon Bob() => new Salon().Cap(3)
        .Around([12, 36], (hair, b) =>
            hair.Lock(8.4f, Scalp(b * .5f, 82, .8f), Scalp(b * .9f, 58, 2), Scalp(b, 36, 1.8f), Scalp(b * 1.05f, 14, .6f)))
        .Around([68, 92, 118, 143, 168], (hair, b) =>
            hair.Fall(10, [.. FromCrown(b), Scalp(b, -14, 3.4f), Scalp(b, -36, 5.4f), Scalp(b - 8 * Math.Sign(b), -52, 3.4f)]));

    private static Salon Buns() => new Salon().Cap(1.5f).Parted().Wisps()
        .Around([122, 146, 170], (hair, b) =>
            hair.Lock(8, Scalp(b, -34, 0), Scalp(b, -6, 1), Scalp(b * .95f, 24, 1.2f), Scalp(110 * Math.Sign(b), 50, 1)))
        .Around([105], (hair, b) => hair.Curl(Scalp(b, 50, 6), 6.6f).Tie(Scalp(b, 50, 2), Scalp(b, 50, 0), 4.8f, 0x18c2b0));

    /// <summary>
    /// Hanging takes X and Z from the scalp at a bearing but sets Y itself, so the locks can hang
    /// below the head.
    /// </summary>
    private static Salon Waves() => new Salon().Cap(2.8f).SideSwept().Around([76, 100, 124, 147, 169], (hair, b) =>
    {
        // Each lock drifts towards the spine as it falls, to stay behind the shoulders.
        Vector3 Hanging(float drop, float lift) =>
            Scalp(float.Lerp(b, 180 * Math.Sign(b), (drop - .05f) * 1.5f), 0, lift) with { Y = -drop };

        hair.Fall(10.5f, [.. FromCrown(b), Hanging(.06f, 3.2f), Hanging(.14f, 1.6f), Hanging(.22f, 4.4f), Hanging(.32f, 2.4f)]);
    });

    private static Salon Braids() => new Salon().Cap(1.8f).Parted().Sides((hair, s) =>
    {
        const int Links = 8;
        Vector3 root = Scalp(112 * s, -8, 0), end = new(.176f * s, -.19f, .05f);
        // The locks end at the path's root and the tie and tuft start from its end, so moving
        // either point carries them along.
        Vector3[] braid = [root, new(.158f * s, -.085f, -.045f), new(.172f * s, -.15f, -.005f), end];
        hair.Lock(10, Scalp(110 * s, 88, .4f), Scalp(110 * s, 52, 1.5f), Scalp(106 * s, 20, 1.6f), root)
            .Lock(10, Scalp(178 * s, 62, .4f), Scalp(148 * s, 38, 1.5f), Scalp(126 * s, 12, 1.6f), root)
            .Lock(10, Scalp(180 * s, 26, .4f), Scalp(158 * s, 10, 1.5f), Scalp(134 * s, -2, 1.6f), root)
            .Lock(9, Scalp(180 * s, -12, .4f), Scalp(160 * s, -18, 1.3f), Scalp(136 * s, -18, 1.4f), root)
            .Tie(end, end - braid[^2], 1.6f, 0xff5c8a)
            .Tuft(5.4f, end, end + new Vector3(0, -.02f, .03f), end + new Vector3(.004f * s, -.065f, .05f));
        for (int link = 0; link < Links; link++)
            hair.Curl(Spline.Through(braid, (float)link / Links) + Vector3.UnitX * (link % 2 - .5f) * .018f, 3.5f - link * .14f);
    });
}
