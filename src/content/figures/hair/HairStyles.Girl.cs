/*
 * Builds the girls' five hair styles, each a chain of calls on a new Salon that starts with its
 * cap. Points are measured from the head's centre, either through Scalp or as plain vectors where
 * hair hangs free of the head. Where a callback gets a bearing or a side, its sign tells left from
 * right, so one formula serves both.
 */
using static RepsAndRunway.Content.Salon;

namespace RepsAndRunway.Content;

internal static partial class HairStyles
{
    private static Salon Ponytail()
    {
        // Tied a little to one side, so that it shows from the front.
        var tie = Scalp(-158, 52, 0);
        // Everything meets at tie: the gathered locks end at 1.06 of it, inside the band that
        // spans 1 to 1.22, and the tails start from it.
        return new Salon().Cap(1.6f).SideSwept().Wisps().Gathered(tie * 1.06f).Tie(tie * 1.22f, tie, 3.4f, 0xffc531)
            .Tail(
                14, tie, new(-.06f, .185f, -.15f), new(-.1f, .15f, -.215f),
                new(-.135f, .04f, -.235f), new(-.135f, -.08f, -.205f), new(-.17f, -.2f, -.21f))
            .Tail(9, tie, new(-.085f, .175f, -.125f), new(-.15f, .13f, -.165f), new(-.18f, .02f, -.175f), new(-.215f, -.1f, -.16f))
            .Tail(12, tie, new(-.02f, .18f, -.16f), new(.01f, .12f, -.24f), new(.035f, 0, -.25f), new(.08f, -.17f, -.24f));
    }

    private static Salon Bob() => new Salon().Cap(3)
        .Around([12, 36], (hair, b) =>
            hair.Lock(8.4f, Scalp(b * .5f, 82, .8f), Scalp(b * .9f, 58, 2), Scalp(b, 36, 1.8f), Scalp(b * 1.05f, 14, .6f)))
        .Around([68, 92, 118, 143, 168], (hair, b) =>
            hair.Fall(10, [.. FromCrown(b), Scalp(b, -14, 3.4f), Scalp(b, -36, 5.4f), Scalp(b - 8 * Math.Sign(b), -52, 3.4f)]));

    /// <summary>
    /// The locks rise from the nape, at elevation -34, to bearing 110 and elevation 50, where the
    /// bun at bearing 105 covers their ends.
    /// </summary>
    private static Salon Buns() => new Salon().Cap(1.5f).Parted().Wisps()
        .Around([122, 146, 170], (hair, b) =>
            hair.Lock(8, Scalp(b, -34, 0), Scalp(b, -6, 1), Scalp(b * .95f, 24, 1.2f), Scalp(110 * Math.Sign(b), 50, 1)))
        .Around([105], (hair, b) => hair.Curl(Scalp(b, 50, 6), 6.6f).Tie(Scalp(b, 50, 2), Scalp(b, 50, 0), 4.8f, 0x18c2b0));

    private static Salon Waves() => new Salon().Cap(2.8f).SideSwept().Around([76, 100, 124, 147, 169], (hair, b) =>
    {
        // Each lock drifts towards the spine as it falls, to stay behind the shoulders.
        Vector3 Hanging(float drop, float lift) =>
            Scalp(float.Lerp(b, 180 * Math.Sign(b), (drop - .05f) * 1.5f), 0, lift) with { Y = -drop };

        // At b = 100 the lock hangs at bearing 101 for a drop of .06 and at 132 for .32, while the
        // uneven lifts make the waves.
        hair.Fall(10.5f, [.. FromCrown(b), Hanging(.06f, 3.2f), Hanging(.14f, 1.6f), Hanging(.22f, 4.4f), Hanging(.32f, 2.4f)]);
    });

    private static Salon Braids() => new Salon().Cap(1.8f).Parted().Sides((hair, s) =>
    {
        const int Links = 8;
        Vector3 root = Scalp(112 * s, -8, 0), end = new(.176f * s, -.19f, .05f);
        Vector3[] braid = [root, new(.158f * s, -.085f, -.045f), new(.172f * s, -.15f, -.005f), end];
        hair.Lock(10, Scalp(110 * s, 88, .4f), Scalp(110 * s, 52, 1.5f), Scalp(106 * s, 20, 1.6f), root)
            .Lock(10, Scalp(178 * s, 62, .4f), Scalp(148 * s, 38, 1.5f), Scalp(126 * s, 12, 1.6f), root)
            .Lock(10, Scalp(180 * s, 26, .4f), Scalp(158 * s, 10, 1.5f), Scalp(134 * s, -2, 1.6f), root)
            .Lock(9, Scalp(180 * s, -12, .4f), Scalp(160 * s, -18, 1.3f), Scalp(136 * s, -18, 1.4f), root)
            .Tie(end, end - braid[^2], 1.6f, 0xff5c8a)
            .Tuft(5.4f, end, end + new Vector3(0, -.02f, .03f), end + new Vector3(.004f * s, -.065f, .05f));
        // Links alternate .009 to either side of the path and shrink from 3.5 to 2.52; the last
        // sits 7/8 of the way along, leaving the end to the tie.
        for (int link = 0; link < Links; link++)
            hair.Curl(Spline.Through(braid, (float)link / Links) + Vector3.UnitX * (link % 2 - .5f) * .018f, 3.5f - link * .14f);
    });
}
