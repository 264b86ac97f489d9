/*
 * Builds the chest press and the pose of the athlete in it. Both depend on the hinge Lever: Move
 * turns the levers by Lever.At(Lift), and PoseAt sends the grip through the same matrix, so the
 * hands stay on the handles. The weight stack is a child with the same place and height as the
 * tower in the frame.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

internal sealed class ChestPressMachine : Equipment
{
    public static readonly Exercise Exercise = new(2.3f, PoseAt) { Facing = 44, Zoom = 1.16f, Middle = -.05f, CloseUp = true };

    private const float Height = 1.5f, LeverX = .47f;
    private static readonly Vector3 Stack = new(0, 0, -.62f), Handle = new(.31f, .92f, .13f);
    private static readonly Seating Seating = new(.55f, 10, Orange);
    /// <summary>
    /// The handle starts .79 above the pivot and a little behind it, so 23 degrees take it from .13
    /// to about .45 along z while its height changes by only about .01.
    /// </summary>
    private static readonly Hinge Lever = new(new(LeverX, .13f, .26f), Vector3.UnitX, 0, 23);

    private static readonly Mesh Frame = Modeller.Mesh("Chest press", frame => frame
        .At(Stack, WeightStack.Tower(Height, Orange))
        .Mirrored(side => side
            .Tube(Enamel, Fittings.FrameTube, .2f, Stack + new Vector3(.28f, .04f, 0), new(LeverX, .04f, -.4f), new(LeverX, .04f, .38f))
            .Box(Rubber, Lever.Pivot with { Y = .07f }, new(.11f, .14f, .2f), .04f)));

    /// <summary>
    /// Both levers fit in one mesh and one prop, because they turn by the same angle about the same
    /// line along x.
    /// </summary>
    private static readonly Mesh Levers = Modeller.Mesh("Press levers", levers => levers.Mirrored(side => side
        .Hub(Orange, Lever.Pivot + new Vector3(.04f, 0, 0), Vector3.UnitX, .075f)
        .Tube(Gold, .029f, .12f, Lever.Pivot, new(LeverX, .62f, .27f), Handle with { X = LeverX + .02f }, Handle with { X = .4f })
        .Grip(Handle, Vector3.UnitX, Orange)));

    private readonly Prop levers = new(Levers);

    public ChestPressMachine()
        : base("Chest press") => Children = [new Prop(Frame), levers, new Chair(Seating), new WeightStack(Stack, Height)];

    protected override void Move(in Moment moment, in Pose pose) => levers.Carry(Lever.At(moment.Lift));

    private static Pose PoseAt(Moment moment) => Seating.Seated(moment) with
    {
        Spine = new(moment.Mix(-2, 5), 0, 0),
        Head = new(moment.Earlier(.05f).Mix(1, 6), -12, 0),
        Arms = Limbs.Holding(Vector3.Transform(Handle, Lever.At(moment.Lift)), Limbs.Overhand, new(1, -.55f, -.5f)),
    };
}
