/*
 * Builds a treadmill that serves two exercises, a walk and a run, each with its own Gait. The gait
 * poses the figure, and its Travel also sets how far Move slides the stripes, so the belt and a
 * standing foot go back at the same rate. The frame stays still; the stripes are the part that
 * moves.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

internal sealed class Treadmill : Equipment
{
    private const float Deck = .15f, StripeGap = 1 / 3f, GripRadius = .044f;

    /// <summary>
    /// Where the handle's tube bends and where it ends. Along is worked out from both, so they must
    /// be set before it.
    /// </summary>
    private static readonly Vector3 Bend = new(.36f, 1.02f, .58f), HandleEnd = new(.4f, .99f, .45f);

    /// <summary>The rubber sleeve goes on along the tube's own line, so the tube enters its flat back as a clean ring.</summary>
    private static readonly Vector3 Along = Vector3.Normalize(HandleEnd - Bend);

    // The belt moves a whole number of stripes in a cycle, so the loop has no seam.
    private static readonly Gait Walking = new(Travel: 3 * StripeGap, Stance: .58f, Landing: .25f, Kick: .05f, Vigour: 0);
    /// <summary>
    /// A Stance under a half leaves neither foot on the belt for .17 of the cycle after each step,
    /// while the walk's .58 keeps both down for .08.
    /// </summary>
    private static readonly Gait Running = new(Travel: 5 * StripeGap, Stance: .33f, Landing: .2f, Kick: .3f, Vigour: 1);

    /// <summary>
    /// Each exercise holds the PoseAt of one particular gait, so the gaits have to be created
    /// above. Ground lifts the figure onto the deck's top surface.
    /// </summary>
    public static readonly Exercise Walk = new(1.3f, Walking.PoseAt) { Facing = -58, Ground = Deck, Pictured = .02f };
    public static readonly Exercise Run = new(.9f, Running.PoseAt) { Facing = -64, Ground = Deck, Pictured = .42f };

    /// <summary>
    /// What stands inside Mirrored is drawn on both sides. The console is built flat in its own
    /// space and tilted as a whole; its four bars grow from .05 to .14 long, so they stay outside
    /// its own Mirrored call.
    /// </summary>
    private static readonly Mesh Frame = Modeller.Mesh("Treadmill", frame => frame
        .Box(Rubber, new(0, Deck - .05f, -.06f), new(.6f, .1f, 1.4f), .045f)
        .Box(Teal, new(0, .14f, .66f), new(.76f, .2f, .28f), .08f)
        .Mirrored(side => side
            .Box(Enamel, new(.33f, .1f, -.06f), new(.1f, .12f, 1.44f), .04f)
            .Box(Teal, new(.375f, .1f, -.1f), new(.02f, .036f, 1.05f), .01f)
            .Hub(Teal, new(.36f, .085f, -.72f), Vector3.UnitX, .085f)
            .Disc(Rubber, new(.3f, .025f, .66f), Vector3.UnitY, .05f, .05f)
            .Tube(Enamel, Fittings.FrameTube, .12f, new(.33f, .2f, .68f), Bend, HandleEnd)
            .Rod(Rubber, HandleEnd - Along * (Fittings.FrameTube + .01f), HandleEnd + Along * .12f, GripRadius))
        .At(new(0, 1.07f, .6f), new(-35, 0, 0), console => console
            .Box(Teal, Vector3.Zero, new(.7f, .08f, .28f), .038f)
            .Box(Rubber, new(0, .036f, 0), new(.36f, .02f, .19f), .01f)
            .Repeat(4, (bars, i) => bars.Box(Lime, new(.11f - i * .07f, .047f, 0), new(.045f, .006f, .05f + i * .03f), .002f))
            .Mirrored(button => button.Disc(Gold, new(.26f, .04f, 0), Vector3.UnitY, .035f, .025f))));

    /// <summary>
    /// The front stripe starts at z .64, under the hood that covers .52 to .8, so it slides out
    /// from there when the offset wraps.
    /// </summary>
    private static readonly Mesh Stripes = Modeller.Mesh("Belt stripes", belt => belt
        .Repeat(4, (stripe, i) => stripe.Box(Iron, new(0, Deck, .64f - i * StripeGap), new(.52f, .004f, .07f), .002f)));

    private readonly Prop stripes = new(Stripes) { Material = Prop.Plain };

    public Treadmill()
        : base("Treadmill") => Children = [new Prop(Frame), stripes, Shadow(0, .6f, 1.05f)];

    /// <summary>
    /// The remainder keeps the offset below one gap. Halfway through a running cycle the belt has
    /// moved .833, which leaves .167, half a gap. An exercise other than Run takes the walking
    /// gait.
    /// </summary>
    protected override void Move(in Moment moment, in Pose pose) =>
        stripes.LocalPosition = -Vector3.UnitZ * (moment.Phase * (moment.Exercise == Run ? Running : Walking).Travel % StripeGap);
}
