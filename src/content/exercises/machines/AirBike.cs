/*
 * Builds an exercise bike with a fan and swinging arms, and the pose of its rider. One turn of the
 * cranks takes one Phase, and the right side runs half a cycle apart from the left. Move and
 * PoseAt both get their positions from PedalAt and ArmAt, so hands and feet stay on the moving
 * parts; a change of path belongs in those two methods.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

internal sealed class AirBike : Equipment
{
    public static readonly Exercise Exercise = new(1.3f, PoseAt) { Facing = -56, Middle = .22f, Pictured = .2f };

    /// <summary>
    /// Has to be a whole number, so that the fan ends each cycle at the angle where it began the
    /// next.
    /// </summary>
    private const int FanTurns = 2;
    /// <summary>
    /// The fields from here to Spindle build on each other and feed the meshes below. Static fields
    /// are set in the order they are written, so that order matters.
    /// </summary>
    private static readonly Vector3 Axle = new(0, .3f, .1f), FanHub = new(0, .4f, .68f), Handle = new(.31f, 1.2f, .29f);
    /// <summary>
    /// The pedal is modelled at the top of its circle, .14 above the axle, which is where it is at
    /// Phase 0.
    /// </summary>
    private static readonly Vector3 Pedal = Axle + new Vector3(.17f, .14f, 0);
    private static readonly Hinge Crank = new(Axle, Vector3.UnitX, 0, 360), Arm = new(new(0, .5f, .46f), Vector3.UnitX, -9, 9);
    private static readonly Hinge Spindle = new(FanHub, Vector3.UnitX, 0, 360 * FanTurns);

    private static readonly Mesh Frame = Modeller.Mesh("Air bike", frame => frame
        .Foot(-.42f, .24f).Foot(.8f, .24f)
        .Tube(Enamel, .042f, .12f, new(0, .04f, -.42f), new(0, .2f, -.25f), new(0, .28f, .2f), new(0, .72f, .38f), new(0, .98f, .46f))
        .Tube(Enamel, .04f, 0, new(0, .24f, -.04f), new(0, .66f, -.17f))
        .Rod(Chrome, new(0, .66f, -.17f), new(0, .8f, -.215f), .024f)
        .Ellipsoid(Rubber, new(0, .815f, -.25f), new(.16f, .05f, .12f))
        .Ellipsoid(Rubber, new(0, .815f, -.15f), new(.055f, .04f, .14f))
        .Disc(Orange, Axle, Vector3.UnitX, .15f, .12f)
        .Beam(Orange, Axle, FanHub, .1f, .11f, .04f)
        .Rod(Chrome, Arm.Pivot with { X = -Handle.X }, Arm.Pivot with { X = Handle.X }, .018f)
        .Box(Orange, new(0, 1.02f, .46f), new(.2f, .15f, .05f), .024f, new(35, 0, 0))
        .Disc(Orange, FanHub, Vector3.UnitX, .07f, .24f)
        .Mirrored(side => side
            .Ring(Orange, FanHub with { X = .07f }, Vector3.UnitX, .32f, .024f)
            .Ring(Enamel, FanHub with { X = .095f }, Vector3.UnitX, .2f, .007f)
            .At(FanHub, new(0, 0, -90), cage => cage.Around(10, spoke => spoke.Rod(Enamel, new(0, .11f, .05f), new(0, .075f, .31f), .006f)))
            .Tube(Enamel, Fittings.LeverTube, 0, FanHub with { X = .12f }, new(.15f, .04f, .8f))));

    /// <summary>
    /// Modelled in its place on the bike and not around the origin, because Spindle turns it about
    /// FanHub. The other moving meshes follow the same rule.
    /// </summary>
    private static readonly Mesh Fan = Modeller.Mesh("Fan", fan => fan
        .At(FanHub, new(0, 0, 90), hub => hub
            .Around(5, blade => blade.Ellipsoid(Rubber, new(0, 0, .17f), new(.075f, .014f, .125f), new(0, 0, 20)))));

    private static readonly MeshPair Cranks = new("crank", crank => crank
        .Beam(Chrome, Axle with { X = .08f }, Pedal with { X = .08f }, .024f, .045f));
    /// <summary>
    /// Kept apart from the cranks because it must not turn with them. It reaches from .09 to .25
    /// off the middle, just outside the crank's centre line at .08.
    /// </summary>
    private static readonly MeshPair Pedals = new("pedal", pedal => pedal.Box(Rubber, Pedal, new(.16f, .032f, .11f)));

    private static readonly MeshPair Arms = new("arm", arm => arm
        .Tube(Enamel, .021f, .12f,
            new(Handle.X, .3f, .47f), new(Handle.X, .85f, .44f), Handle with { Y = 1.04f }, Handle with { Y = 1.12f })
        .Hub(Orange, Arm.Pivot with { X = Handle.X }, Vector3.UnitX, .045f)
        .Grip(Handle, Vector3.UnitY, Orange));

    private readonly Prop fan = new(Fan);
    private readonly PropPair cranks = new(Cranks), pedals = new(Pedals), arms = new(Arms);

    public AirBike()
        : base("Air bike") => Children = [new Prop(Frame), fan, cranks, pedals, arms, Shadow(.25f, .42f, .95f)];

    protected override void Move(in Moment moment, in Pose pose)
    {
        // Half a cycle away, which puts the right pedal opposite the left one.
        var other = moment.Earlier(.5f);
        fan.Carry(Spindle.At(moment.Phase));
        cranks.Carry(Crank.At(moment.Phase), Crank.At(other.Phase));
        // The pedals are shifted without a turn, so they stay level. Their mesh already stands at
        // Pedal, so the shift is the difference: a quarter turn on, it is .14 down and .14 ahead.
        pedals.Carry(Matrix4x4.CreateTranslation(PedalAt(moment) - Pedal), Matrix4x4.CreateTranslation(PedalAt(other) - Pedal));
        arms.Carry(ArmAt(moment), ArmAt(other));
    }

    private static Vector3 PedalAt(in Moment moment) => Vector3.Transform(Pedal, Crank.At(moment.Phase));

    /// <summary>A handle comes back as the knee on its side goes ahead.</summary>
    private static Matrix4x4 ArmAt(in Moment moment) => Arm.At((1 - moment.Wave()) / 2);

    private static Pose PoseAt(Moment moment)
    {
        var other = moment.Earlier(.5f);
        // Given for the arm as modelled; ArmAt then carries the hand along with the handle.
        var hand = Limbs.Holding(Handle, Vector3.UnitY, new(.6f, -1, -.4f));
        // The .016 is half the pedal's thickness, so the foot stands on top of it. The heel is
        // down when the pedal is furthest ahead and lifted by 24 degrees when it is furthest back.
        static LegPose Foot(in Moment moment) => new(PedalAt(moment) + new Vector3(0, .016f, -.09f)) { Heel = 12 - 12 * moment.Wave() };
        return new Pose
        {
            Hips = new(0, moment.Body.ByFat(.95f, .98f) + .004f * moment.Wave(2), -.21f),
            HipsTurn = new(moment.Body.ByFat(15, 11), 0, 2.5f * moment.Wave(1, .25f)),
            Spine = new(10, 13 * moment.Wave(), -4 * moment.Wave(1, .25f)),
            Head = new(-18, 14 - 10 * moment.Wave(), 0),
            LeftArm = hand.In(ArmAt(moment)),
            RightArm = hand.In(ArmAt(other)).Mirrored,
            LeftLeg = Foot(moment),
            RightLeg = Foot(other).Mirrored,
            Effort = .45f,
        };
    }
}
