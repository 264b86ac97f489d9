/*
 * Builds the mat for sit-ups or for donkey kicks, with one shared mesh per colour, and shifts it
 * along z by that exercise's Middle.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A mat along z, with its spare length rolled up at the far end.</summary>
internal sealed class YogaMat : Equipment
{
    public const float Thickness = .02f;

    private static readonly Mesh Green = Model(Teal), Amber = Model(Gold);

    private YogaMat(Mesh mesh, float middle)
        : base("Yoga mat") => Add(new Prop(mesh) { LocalPosition = new(0, 0, middle) });

    public static YogaMat ForSitUps() => new(Green, SitUp.Exercise.Middle);

    public static YogaMat ForKicks() => new(Amber, DonkeyKick.Exercise.Middle);

    /// <summary>
    /// The box is centred at half its thickness, so its underside is at 0 and its top at Thickness,
    /// which both exercises take as their Ground. The roll's centre is one radius, .055, up, so it
    /// rests on the floor too.
    /// </summary>
    private static Mesh Model(Color color) => Modeller.Mesh("Yoga mat", mat => mat
        .Box(color, new(0, Thickness / 2, 0), new(.76f, Thickness, 1.7f), .01f)
        .Disc(color, new(0, .055f, -.85f), Vector3.UnitX, .055f, .76f, .01f)
        .Disc(Color.Lerp(color, Rubber, .4f), new(0, .055f, -.85f), Vector3.UnitX, .026f, .766f, .002f)
        .Repeat(2, (stripe, i) => stripe.Box(Enamel, new(0, Thickness, .7f + i * .06f), new(.68f, .003f, .022f), .001f)));
}
