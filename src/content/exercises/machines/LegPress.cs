/*
 * Builds a leg press whose sled slides along rails that rise at 33 degrees from the seated hips.
 * OnSlope turns the rails' space into the machine's, and SledAt adds the sled's distance along
 * them at a moment. Move carries the sled by that matrix and PoseAt puts the feet through the same
 * one, so the soles stay on the plate for the whole push.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A sled on sloping rails. Both are modelled in the slope's space, whose z runs from the hips up the rails.</summary>
internal sealed class LegPress : Equipment
{
    public static readonly Exercise Exercise = new(2.5f, PoseAt)
    {
        Facing = -63,
        Overlook = 1,
        Zoom = .96f,
        Middle = .2f,
        Pictured = .25f,
    };

    private const float Slope = 33, RailDrop = -.27f, RailX = .2f, Extended = .85f;
    private static readonly Seating Seating = new(.48f, 54, Coral);
    private static readonly Vector3 Handle = new(.34f, .46f, -.02f), Horn = new(0, -.08f, .26f);
    /// <summary>
    /// Turns about the origin first and then moves it to the seat's hips, so distances along z are
    /// measured from the hips. It reads Seating, which must be set above it.
    /// </summary>
    private static readonly Matrix4x4 OnSlope = Turns.Carry(Vector3.Zero, Turns.Around(Vector3.UnitX, -Slope), Seating.Hips);

    private static readonly Mesh Frame = Modeller.Mesh("Leg press", frame =>
    {
        // Only the rail ends go through OnSlope. The posts under them are then drawn in the
        // machine's own space, where changing Y alone keeps them upright.
        var low = Vector3.Transform(new(RailX, RailDrop, .14f), OnSlope);
        var high = Vector3.Transform(new(RailX, RailDrop, 1.03f), OnSlope);
        frame.Foot(high.Z, .3f).Mirrored(side => side
            .Rod(Chrome, low, high, .024f)
            .Tube(Enamel, Fittings.FrameTube, .1f, high, high with { Y = .04f }, low with { Y = .04f }, low)
            .Ball(Coral, high, .055f)
            .Tube(Enamel, .02f, .07f, new(0, .26f, -.12f), new(Handle.X, .26f, -.14f), Handle with { Z = -.16f }, Handle with { Z = -.1f })
            .Grip(Handle, Vector3.UnitZ, Coral));
    });

    /// <summary>
    /// The plate's near face is at z = 0, where PoseAt sets the feet. The runners share RailX and
    /// RailDrop with the rails; with the sled between .56 and .85 they cover .48 to .99, inside the
    /// rails' .14 to 1.03.
    /// </summary>
    private static readonly Mesh Sled = Modeller.Mesh("Sled", sled => sled
        .Box(Rubber, new(0, .04f, .012f), new(.56f, .36f, .024f), .012f)
        .Box(Coral, new(0, .03f, .045f), new(.62f, .44f, .055f), .026f)
        .Rod(Chrome, Horn with { X = -.43f }, Horn with { X = .43f }, .025f)
        .Mirrored(side => side
            .Rod(Rubber, new(RailX, RailDrop, -.08f), new(RailX, RailDrop, .14f), .042f)
            .Tube(Enamel, Fittings.LeverTube, .06f, new(RailX, RailDrop, .08f), Horn with { X = RailX }, new(RailX, .16f, .08f))
            .Plate(Gold, Horn with { X = .31f }, .155f)
            .Plate(Sky, Horn with { X = .37f }, .11f)));

    private readonly Prop sled = new(Sled);

    public LegPress()
        : base("Leg press") => Children = [new Prop(Frame), sled, new Chair(Seating), Shadow(.62f, .48f, .58f)];

    protected override void Move(in Moment moment, in Pose pose) => sled.Carry(SledAt(moment));

    /// <summary>
    /// The slide comes first in the product, so it runs along the slope and not along the floor. A
    /// lean body pushes from .56 to .85, which moves the sled about .24 forward and .16 up. A heavy
    /// one starts at .64, leaving room for the belly.
    /// </summary>
    private static Matrix4x4 SledAt(in Moment moment) =>
        Matrix4x4.CreateTranslation(0, 0, moment.Mix(moment.Body.ByFat(.56f, .64f), Extended)) * OnSlope;

    private static Pose PoseAt(Moment moment) => Seating.Seated(moment) with
    {
        Spine = new(moment.Mix(5, 0), 0, 0),
        Head = new(moment.Earlier(.05f).Mix(26, 18), 20, 0),
        Arms = Limbs.Holding(Handle, Vector3.UnitZ, new(1, -.5f, -.4f)),
        Legs = new(Vector3.Transform(new(moment.Body.ByFat(.14f, .19f), -.04f, 0), SledAt(moment)))
        {
            // A quarter turn plus the slope lays the soles flat on the tilted plate. The knees'
            // direction below uses the slope too, so they bend square to the rails.
            Turn = new(-90 - Slope, 0, 0),
            Knee = Limbs.Swing(180 + Slope, moment.Body.ByFat(.2f, .55f)),
        },
    };
}
