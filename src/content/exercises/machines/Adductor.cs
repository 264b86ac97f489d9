/*
 * Builds the adductor machine and the pose of the athlete in it. The hinge Rest joins the two:
 * Move turns the leg rests by Rest.At(Lift), and PoseAt puts the feet through the same matrix, so
 * they stay on the pads. The handles belong to the still frame, and so the hands do not move.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The machine for the inner thighs, whose leg rests are squeezed together.</summary>
internal sealed class Adductor : Equipment
{
    public static readonly Exercise Exercise = new(2.4f, PoseAt) { Facing = -18, Zoom = 1.16f, Pictured = .1f };

    private const float Height = 1.5f, Open = 44, Closed = 9;
    /// <summary>
    /// Static fields are set in the order they are written, so these have to stay above the meshes
    /// that are built from them.
    /// </summary>
    private static readonly Vector3 Stack = new(0, 0, -.68f), Handle = new(.35f, .6f, -.04f), Sole = new(.13f, .17f, .45f);
    private static readonly Seating Seating = new(.62f, 14, Lime);
    /// <summary>
    /// Swings from Open at Lift 0 to Closed at Lift 1, which brings the sole from about .43 to .20
    /// off the middle.
    /// </summary>
    private static readonly Hinge Rest = new(new(.1f, .34f, 0), Vector3.UnitY, Open, Closed);

    private static readonly Mesh Frame = Modeller.Mesh("Adductor", frame => frame
        .At(Stack, WeightStack.Tower(Height, Lime))
        .Mirrored(side => side
            .Tube(Enamel, .02f, .07f, new(0, .38f, -.26f), new(Handle.X, .4f, -.2f), Handle with { Z = -.2f }, Handle with { Z = -.12f })
            .Grip(Handle, Vector3.UnitZ, Lime)));

    /// <summary>
    /// Modelled at angle 0, straight ahead; the hinge adds the opening, so Sole is also a point in
    /// this unturned space.
    /// </summary>
    private static readonly MeshPair Rests = new("leg rest", rest => rest
        .Hub(Rubber, Rest.Pivot, Vector3.UnitY)
        .Tube(Gold, .022f, .07f, Rest.Pivot, new(.03f, .36f, .3f), new(.03f, .13f, .36f), Sole + new Vector3(0, -.04f, .04f))
        .Tube(Gold, .018f, 0, new(.035f, .36f, .27f), new(.02f, .52f, .35f))
        .Box(Lime, new(.025f, .57f, .36f), new(.06f, .2f, .18f), .028f)
        .Box(Rubber, Sole + new Vector3(0, -.014f, .06f), new(.15f, .028f, .28f), .012f));

    private readonly PropPair rests = new(Rests);

    public Adductor()
        : base("Adductor") => Children = [new Prop(Frame), rests, new Chair(Seating), new WeightStack(Stack, Height)];

    protected override void Move(in Moment moment, in Pose pose) => rests.Carry(Rest.At(moment.Lift));

    private static Pose PoseAt(Moment moment) => Seating.Seated(moment) with
    {
        Spine = new(moment.Mix(0, 8), 0, 0),
        Arms = Limbs.Holding(Handle, Vector3.UnitZ, new(.6f, 0, -1)),
        Legs = new(Vector3.Transform(Sole, Rest.At(moment.Lift)))
        {
            Turn = new(0, moment.Mix(Open, Closed), 0),
            Knee = Vector3.TransformNormal(new(.05f, 1, 1), Rest.At(moment.Lift)),
        },
    };
}
