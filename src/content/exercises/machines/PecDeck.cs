/*
 * Builds a chest machine with two mirrored wings that swing from the sides to the front. One side
 * is described and the pair types mirror it. The Wing hinge drives everything: Move carries the
 * wings by its matrix, and PoseAt carries the arms by the same matrix, so the fists stay on the
 * grips.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

internal sealed class PecDeck : Equipment
{
    public static readonly Exercise Exercise = new(2.4f, PoseAt) { Facing = -16, Zoom = 1.1f, Pictured = .2f, CloseUp = true };

    private const float Height = 1.7f;
    private static readonly Vector3 Stack = new(0, 0, -.56f), Handle = new(.64f, 1, 0);
    private static readonly Seating Seating = new(.55f, 3, Sky);
    /// <summary>
    /// Swings 93 degrees about an upright axis. The grip, modelled at x .64 for angle 0, ends near
    /// x .08 and z .45, so the two fists almost meet in front of the chest.
    /// </summary>
    private static readonly Hinge Wing = new(new(.16f, Height - .06f, -.02f), Vector3.UnitY, -4, -97);

    private static readonly Mesh Frame = Modeller.Mesh("Pec deck", frame => frame
        .At(Stack, WeightStack.Tower(Height, Sky))
        .Mirrored(side => side.Tube(Enamel, Fittings.FrameTube, 0, Stack + new Vector3(.14f, Height, 0), Wing.Pivot with { Y = Height }))
        .Box(Sky, Wing.Pivot with { X = 0, Y = Height + .02f }, new(.5f, .09f, .17f), .04f));

    // The wing hangs outside the hand, so that it never swings across the face.
    private static readonly MeshPair Wings = new("wing", wing => wing
        .Hub(Rubber, Wing.Pivot, Vector3.UnitY, .075f)
        .Tube(Gold, Fittings.LeverTube, .13f,
            Wing.Pivot, new(.6f, Wing.Pivot.Y, -.3f), new(.66f, .84f, -.3f), Handle with { Y = .84f }, Handle with { Y = .91f })
        .Grip(Handle, Vector3.UnitY, Sky));

    private readonly PropPair wings = new(Wings);

    public PecDeck()
        : base("Pec deck") => Children = [new Prop(Frame), wings, new Chair(Seating), new WeightStack(Stack, Height)];

    protected override void Move(in Moment moment, in Pose pose) => wings.Carry(Wing.At(moment.Lift));

    /// <summary>
    /// The arms are posed on the grip as modelled and only then moved with In, so Handle must stay
    /// the point where the Wings mesh has its grip.
    /// </summary>
    private static Pose PoseAt(Moment moment) => Seating.Seated(moment) with
    {
        Spine = new(moment.Mix(-3, 6), 0, 0),
        Head = new(moment.Earlier(.05f).Mix(-5, 2), 6, 0),
        Arms = Limbs.Holding(Handle, Vector3.UnitY, new(0, -.45f, -1)).In(Wing.At(moment.Lift)),
    };
}
