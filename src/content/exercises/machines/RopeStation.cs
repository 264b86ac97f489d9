/*
 * Builds a cable tower for a standing pushdown, with a rope whose two halves hang from a clasp.
 * Here the hands lead and the machine follows: PoseAt swings the forearms, ClaspOver finds the
 * clasp from the resulting hand, and Move hangs the rope, knobs and cable on those points. The
 * left side is worked out and the right is its mirror image.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A cable tower with a rope, for the triceps pushdown.</summary>
internal sealed class RopeStation : Equipment
{
    public static readonly Exercise Exercise = new(2.1f, PoseAt) { Facing = -58, Middle = .47f, Pictured = .14f, CloseUp = true };

    private const float Height = 1.84f, RopeLength = .3f, StackTurn = 96;
    private static readonly Vector3 Stack = new(0, 0, .92f), Pulley = new(0, Height - .02f, .46f);

    private static readonly Mesh Frame = Modeller.Mesh("Rope station", frame => frame
        .At(Stack, new(0, StackTurn, 0), WeightStack.Tower(Height, Sky))
        .Tube(Enamel, Fittings.FrameTube, .1f, Stack with { Y = Height }, new(0, Height + .09f, .8f), Pulley + new Vector3(0, .08f, 0))
        .Hub(Sky, Pulley, Vector3.UnitX, .085f));

    /// <summary>
    /// One unit long from the origin, for Stretch to lay between two points.
    /// </summary>
    private static readonly Mesh Rope = Modeller.Mesh("Rope", rope => rope.Rod(Coral, Vector3.Zero, Vector3.UnitY, .017f));
    private static readonly Mesh Knob = Modeller.Mesh("Rope knob", knob => knob.Ball(Rubber, Vector3.Zero, .033f));

    private readonly Prop cable = WeightStack.NewCable(), clasp = new(Knob);
    private readonly Prop leftRope = new(Rope), rightRope = new(Rope), leftKnob = new(Knob), rightKnob = new(Knob);

    public RopeStation()
        : base("Rope station") =>
        Children = [new Prop(Frame), cable, clasp, leftRope, rightRope, leftKnob, rightKnob, new WeightStack(Stack, Height, StackTurn)];

    protected override void Move(in Moment moment, in Pose pose)
    {
        const float BelowFist = .07f;
        // The rope takes its place from the pose, so a change to the arms in PoseAt moves it
        // without any edit here.
        var hand = moment.Pose.LeftArm.Hand;
        var join = clasp.LocalPosition = ClaspOver(hand);
        // Carries the line from clasp to fist on by .07, so the rope runs straight through the
        // hand and the knob shows below it.
        var end = hand + Vector3.Normalize(hand - join) * BelowFist;
        (leftKnob.LocalPosition, rightKnob.LocalPosition) = (end, end.On(BodySide.Right));
        leftRope.Stretch(join, end);
        rightRope.Stretch(join, end.On(BodySide.Right));
        cable.Stretch(join, Pulley - Vector3.UnitZ * .07f);
    }

    /// <summary>The rope's halves keep their length, so the clasp comes down further as the hands part.</summary>
    private static Vector3 ClaspOver(Vector3 hand)
    {
        // The middle between the hands, the clasp and half the rope form a right-angled triangle.
        // With a hand at x .18, the clasp is √(.09 - .0324) = .24 above the middle, and the half
        // measures .3 again. The hand's x must stay within RopeLength, since beyond it the root is
        // not a number.
        var between = hand with { X = 0 };
        return between + Vector3.Normalize(Pulley - between) * MathF.Sqrt(RopeLength * RopeLength - hand.X * hand.X);
    }

    private static Pose PoseAt(Moment moment)
    {
        var body = moment.Body;
        // The upper arm depends on the body but not on the moment, so the elbow does the work: a
        // lean forearm swings from 122 to 30 degrees, a heavy one to 52.
        var upper = Limbs.Swing(body.ByFat(22, 38), body.ByFat(.12f, .3f));
        var fore = Limbs.Swing(moment.Mix(122, body.ByFat(30, 52)), moment.Mix(-.45f - body.ShoulderX, -.05f - .1f * body.Fat));
        var pose = new Pose
        {
            Hips = new(0, moment.Mix(.86f, .845f), -.07f),
            HipsTurn = new(moment.Mix(9, 12), 0, 0),
            Spine = new(moment.Mix(0, 5), 0, 0),
            Head = new(moment.Earlier(.05f).Mix(-10, -6), 22, 0),
            Arms = Limbs.Arm(body, upper, fore),
            LeftLeg = Limbs.Planted(body.HipX + .05f, -.1f),
            RightLeg = Limbs.Planted(body.HipX + .05f, .07f).Mirrored,
            Effort = moment.Effort,
        }.WithArmsOnChest();
        // Thumbs point up the rope at the clasp. This waits until WithArmsOnChest has returned,
        // because the direction has to come from the hand's final place.
        return pose with { Arms = pose.LeftArm with { Thumb = Vector3.Normalize(ClaspOver(pose.LeftArm.Hand) - pose.LeftArm.Hand) } };
    }
}
