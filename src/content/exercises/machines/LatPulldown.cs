/*
 * Builds a seated pulldown from a fixed frame, chair and weight stack, plus a bar and cable that
 * move. BarAt decides where the bar is at a moment, and both halves of the animation ask it:
 * PoseAt puts the fists there and Move puts the bar there. A change to the bar's path therefore
 * belongs in BarAt alone, or the hands leave the bar.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A cable tower with a seat and a bar, pulled with the palms towards the face.</summary>
internal sealed class LatPulldown : Equipment
{
    public static readonly Exercise Exercise = new(2.4f, PoseAt) { Facing = 30, Middle = -.08f, Pictured = .08f, CloseUp = true };

    private const float Height = 1.82f, GripX = .27f;
    private static readonly Vector3 Stack = new(0, 0, -.62f), Pulley = new(0, Height, .1f);
    private static readonly Seating Seating = new(.55f, 10, Coral);

    private static readonly Mesh Frame = Modeller.Mesh("Lat pulldown", frame => frame
        .At(Stack, WeightStack.Tower(Height, Coral))
        .Tube(Enamel, Fittings.FrameTube, .12f, Stack with { Y = Height }, new(0, Height + .09f, -.5f), Pulley + new Vector3(0, .08f, 0))
        .Hub(Coral, Pulley, Vector3.UnitX, .085f));

    /// <summary>
    /// Modelled round the origin, so Move can place it by position alone. The tube is level out to
    /// .38 and droops beyond, which leaves the grips at GripX, .27, on the level part.
    /// </summary>
    private static readonly Mesh Bar = Modeller.Mesh("Lat bar", bar => bar
        .Tube(Chrome, .017f, .08f, new(-.56f, -.08f, 0), new(-.38f, 0, 0), new(.38f, 0, 0), new(.56f, -.08f, 0))
        .Mirrored(end => end.Capsule(Gold, new(.44f, -.027f, 0), new(.57f, -.084f, 0), .026f))
        .Ball(Rubber, new(0, .025f, 0), .03f));

    private readonly Prop cable = WeightStack.NewCable(), bar = new(Bar);

    public LatPulldown()
        : base("Lat pulldown") => Children = [new Prop(Frame), cable, bar, new Chair(Seating), new WeightStack(Stack, Height)];

    protected override void Move(in Moment moment, in Pose pose)
    {
        bar.LocalPosition = BarAt(moment);
        // The bar has to be placed first, because the cable is stretched from its new position.
        cable.Stretch(bar.LocalPosition, Pulley + Vector3.UnitZ * .07f);
    }

    /// <summary>
    /// The low end's z is the body's own Chest plus .02, so a deeper chest stops the bar further
    /// out.
    /// </summary>
    private static Vector3 BarAt(in Moment moment) =>
        moment.Mix(new Vector3(0, 1.52f, .17f), new Vector3(0, .98f, moment.Body.Chest + .02f));

    private static Pose PoseAt(Moment moment) => Seating.Seated(moment) with
    {
        Spine = new(moment.Mix(10, -2), 0, 0),
        Head = new(moment.Earlier(.05f).Mix(-12, 0), -8, 0),
        Arms = Limbs.Holding(
            BarAt(moment) with { X = GripX }, Limbs.Underhand, moment.Mix(new Vector3(.5f, -.4f, .8f), new Vector3(.6f, -1, -.2f))),
    };
}
