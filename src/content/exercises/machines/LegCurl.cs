/*
 * Builds a curl machine on which the figure lies face down and swings a padded lever up with its
 * shins. The hips, thigh angle and knee are worked out once as constants, and both the machine and
 * PoseAt are built from them, so the lever's pivot falls level with the figure's knees. During a
 * repetition Move turns the lever while PoseAt turns the shins through the same angle.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

internal sealed class LegCurl : Equipment
{
    public static readonly Exercise Exercise = new(2.4f, PoseAt) { Facing = -58, Overlook = 3, Zoom = 1.14f, Middle = .1f };

    /// <summary>
    /// Angles in degrees as Limbs.Swing takes them. From Straight to Curled the shin turns 102
    /// degrees, from -84 to -186.
    /// </summary>
    private const float Thigh = -76, Straight = -84, Curled = -186, Height = 1.25f, LeverX = -.3f;
    /// <summary>
    /// Static fields are set in the order they are written, so Hips must come before Knee, and Knee
    /// before Roller and Lever.
    /// </summary>
    private static readonly Vector3 Hips = new(0, .76f, 0), Knee = Hips + Limbs.Swing(Thigh) * Rig.ThighLength;
    private static readonly Vector3 Stack = new(-.56f, 0, -.3f), Handle = new(.26f, .52f, .7f);
    /// <summary>
    /// From the knee, .31 along the straight shin and then .1 square to it, which rests the roller
    /// against the leg instead of inside it.
    /// </summary>
    private static readonly Vector3 Roller = Knee + Limbs.Swing(Straight) * .31f + Limbs.Swing(Straight - 90) * .1f;
    /// <summary>
    /// Starts at 0 because the Arm mesh is modelled with the leg already straight, and ends at -84
    /// - -186 = 102 degrees, the shin's own turn.
    /// </summary>
    private static readonly Hinge Lever = new(Knee, Vector3.UnitX, 0, Straight - Curled);

    private static readonly Mesh Frame = Modeller.Mesh("Leg curl", frame => frame
        .At(Stack, new(0, 90, 0), WeightStack.Tower(Height, Orange))
        .Foot(-.36f, .26f).Foot(.5f, .26f)
        .Tube(Enamel, .04f, .12f, new(0, .04f, -.36f), new(0, .47f, -.3f), new(0, .47f, .42f), new(0, .04f, .5f))
        .Tube(Enamel, Fittings.FrameTube, .08f, new(0, .3f, -.33f), new(LeverX - .07f, .3f, Knee.Z), Knee with { X = LeverX - .07f })
        .Mirrored(side => side
            .Tube(Enamel, .02f, .08f, new(0, .36f, .44f), Handle with { Y = .34f }, Handle with { Y = .44f })
            .Grip(Handle, Vector3.UnitY, Orange))
        .At(Knee + new Vector3(0, -.075f, 0), new(-12, 0, 0), thighs => thighs.Pad(Orange, .46f, .03f, .38f)));

    private static readonly Mesh ChestPad = Modeller.Mesh("Chest pad", pad => pad
        .Pad(Orange, .38f, -.02f, .46f)
        .Rod(Chrome, new(0, -.09f, .2f), new(0, -.17f, .2f), .026f));

    private static readonly Mesh Arm = Modeller.Mesh("Curl lever", lever => lever
        .Hub(Gold, Knee with { X = LeverX }, Vector3.UnitX, .1f)
        .Tube(Gold, Fittings.LeverTube, .05f, Knee with { X = LeverX }, Roller with { X = LeverX }, Roller with { X = .24f })
        .Mirrored(side => side.Disc(Teal, Roller with { X = .125f }, Vector3.UnitX, .065f, .23f)));

    private readonly Prop lever = new(Arm), chestPad = new(ChestPad) { LocalAngles = new(-4, 0, 0) };

    public LegCurl()
        : base("Leg curl") => Children = [new Prop(Frame), lever, chestPad, new WeightStack(Stack, Height, 90), Shadow(.05f, .45f, .8f)];

    protected override void Move(in Moment moment, in Pose pose)
    {
        lever.Carry(Lever.At(moment.Lift));
        // The figure's hips stay at one height, so the pad makes room for the belly: it lies .1
        // below them for a lean body and .17 for a heavy one.
        chestPad.LocalPosition = Hips - Vector3.UnitY * moment.Body.ByFat(.1f, .17f);
    }

    private static Pose PoseAt(Moment moment) => new()
    {
        Hips = Hips,
        HipsTurn = new(moment.Mix(88, 91), 0, 0),
        Spine = new(moment.Mix(-16, -27), 0, 0),
        Head = new(moment.Earlier(.05f).Mix(-54, -52), 14, -24),
        Arms = Limbs.Holding(Handle, Vector3.UnitY, new(.7f, -.6f, -.6f)),
        Legs = Limbs.Leg(Hips with { X = moment.Body.HipX }, Thigh, moment.Mix(Straight, Curled), 12),
        Effort = moment.Effort,
    };
}
