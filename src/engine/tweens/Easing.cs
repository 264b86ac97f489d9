/*
 * Computes eased progress for each Ease: At pins the ends to exactly 0 and 1, and Mirror and
 * BothWays build Out and InOut curves from an In curve by calling At again.
 */
namespace RepsAndRunway.Engine;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 until t is about .63, so OutBack rises above 1 on its way.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 through the curve.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InOutSine => .5f - .5f * float.CosPi(t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// OutQuad at .25 is 1 - .75 * .75 = .4375.
    /// </summary>
    private static float Mirror(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// InOutQuad at .75 is 1 - .5 * .5 / 2 = .875.
    /// </summary>
    private static float BothWays(Ease easeIn, float t) => t < .5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float top, float halfLength) = x switch { < 1 => (0, 1), < 2 => (1.5f, .5f), < 2.5f => (2.25f, .25f), _ => (2.625f, .125f) };
        // At t = .5, x is 1.375, in the first hop: 1 - .25 + .0156 is about .766.
        return 1 - halfLength * halfLength + (x - top) * (x - top);
    }
}
