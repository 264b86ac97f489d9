/*
 * Provides a barbell, a long dumbbell and a kettlebell that differ only in their mesh. The
 * constructor is private, so they come from the three factory methods, each call giving a new
 * object on a shared mesh. Move then hangs the weight between the two hands of the shown pose.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A weight that is held between both hands.</summary>
internal sealed class TwoHandWeight : Equipment
{
    private static readonly Mesh BarbellMesh = Modeller.Mesh("Barbell", barbell => barbell
        .Rod(Chrome, new(-.6f, 0, 0), new(.6f, 0, 0), .018f)
        .Mirrored(end => end
            .Rod(Chrome, new(.56f, 0, 0), new(.82f, 0, 0), .027f)
            .Disc(Rubber, new(.575f, 0, 0), Vector3.UnitX, .045f, .03f)
            .Plate(Coral, new(.625f, 0, 0), .2f)
            .Plate(Gold, new(.685f, 0, 0), .15f)
            .Disc(Rubber, new(.74f, 0, 0), Vector3.UnitX, .046f, .04f)));

    private static readonly Mesh DumbbellMesh = Modeller.Mesh("Long dumbbell", dumbbell => dumbbell
        .Rod(Chrome, new(-.24f, 0, 0), new(.24f, 0, 0), .018f)
        .Mirrored(end => end.Plate(Orange, new(.19f, 0, 0), .095f)));

    /// <summary>
    /// The origin is the middle of the handle, because Move puts the origin between the hands; the
    /// ball therefore sits below, at y = -.19.
    /// </summary>
    private static readonly Mesh KettlebellMesh = Modeller.Mesh("Kettlebell", bell => bell
        .Tube(Rubber, .018f, .05f, new(-.07f, -.14f, 0), new(-.115f, 0, 0), new(.115f, 0, 0), new(.07f, -.14f, 0))
        .Ball(Orange, new(0, -.19f, 0), .11f)
        .Disc(Enamel, new(0, -.19f, 0), Vector3.UnitZ, .045f, .22f, .006f));

    private TwoHandWeight(Mesh mesh)
        : base(mesh.Name) => Add(new Prop(mesh));

    public static TwoHandWeight Barbell() => new(BarbellMesh);

    public static TwoHandWeight LongDumbbell() => new(DumbbellMesh);

    public static TwoHandWeight Kettlebell() => new(KettlebellMesh);

    protected override void Move(in Moment moment, in Pose pose)
    {
        // Hands at x = .3 and x = -.3 put the weight at x = 0 with no turn; raising one hand tilts
        // it. The hands must be apart, since their difference gives the direction.
        Vector3 left = pose.LeftArm.Hand, right = pose.RightArm.Hand;
        (LocalPosition, LocalRotation) = ((left + right) / 2, Turns.Between(Vector3.UnitX, Turns.Direction(left - right)));
    }
}
