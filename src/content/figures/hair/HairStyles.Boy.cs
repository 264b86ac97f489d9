/*
 * Builds the boys' five hair styles, each a new Salon with a cap to which locks, tufts or curls
 * are added in a chain. Scalp places points by bearing from the front, elevation, and lift off the
 * scalp; a negative lift sinks a root below the surface so that it is hidden. Quiff and Fringe
 * share Cropped for the sides.
 */
using static RepsAndRunway.Content.Salon;

namespace RepsAndRunway.Content;

internal static partial class HairStyles
{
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
            // Takes the first 17 of 64 even directions, whose heights run from .98 down to .48
            // before the tilt, so the spikes cover only the top of the head.
            var root = Vector3.Transform(Spread(i, 64), Turns.Of(new(-8, 0, 0))) * HeadShape.Skull;
            var tip = root * new Vector3(1.5f, 1.3f + i % 3 * .1f, 1.2f) + new Vector3(.008f, .05f, -.01f);
            hair.Tuft(9, root * .9f, root * 1.17f + new Vector3(0, .012f, 0), tip);
        });

    /// <summary>
    /// HairStyles.UnderHat gives this style to every boy who wears a hat, so it has to stay low.
    /// </summary>
    private static Salon Fringe() => new Salon().Cap(2.6f).Cropped().SideSwept()
        .Around([88, 115, 142, 168], (hair, b) => hair.Lock(9.5f, [.. FromCrown(b), Scalp(b * 1.04f, HairlineAt(b) * .7f, 2.2f)]));

    private static Salon Curls() => new Salon().Cap(2.4f).Each(Enumerable.Range(0, 42), (hair, i) =>
    {
        var direction = Vector3.Transform(Spread(i, 120), Turns.Of(new(-19, 0, 0)));
        hair.Curl(direction * (HeadShape.Skull + new Vector3(.008f, .02f, .008f)), 3.5f + i % 3 * .35f);
    });

    private static Salon Crest() => new Salon().Cap(1).Each([38, 58, 78, 98, 118, 138], (hair, e) =>
    {
        float height = 10 - MathF.Abs(e - 60) * .06f;
        hair.Tuft(9, Scalp(0, e, -1), Scalp(0, e + 5, height * .5f), Scalp(0, e + 18, height)).Sides((_, s) =>
        {
            // X is set outright, so the side tufts close in from .062 to .036 from the middle as
            // they rise.
            Vector3 Beside(float elevation, float lift, float x) => Scalp(0, e + elevation, lift) with { X = x * s };
            hair.Tuft(8, Beside(2, -2.5f, .062f), Beside(8, height * .25f, .052f), Beside(20, height * .75f, .036f));
        });
    });

    /// <summary>Short sides, combed back above the ears.</summary>
    private static Salon Cropped(this Salon hair) => hair.Sides((_, s) => hair
        .Lock(6.4f, Scalp(52 * s, 26, -.8f), Scalp(82 * s, 22, .8f), Scalp(112 * s, 14, 1.3f), Scalp(142 * s, 0, 1.2f))
        .Lock(6.4f, Scalp(52 * s, 40, -.8f), Scalp(82 * s, 39, 1.4f), Scalp(112 * s, 32, 1.8f), Scalp(142 * s, 16, 1.2f)));
}
