/*
 * Models a dumbbell for one fist, smaller and teal for a girl, larger and coral otherwise, with
 * both meshes shared between instances. On each Follow it reads its own side's arm from the shown
 * pose and settles in that hand.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A weight that lies in one fist, along the thumb.</summary>
internal sealed class HandWeight : Equipment
{
    private static readonly Mesh Light = Model(Teal, .062f), Heavy = Model(Coral, .082f);
    private readonly BodySide side;

    public HandWeight(Gender gender, BodySide side)
        : base("Dumbbell")
    {
        this.side = side;
        Add(new Prop(gender == Gender.Girl ? Light : Heavy));
    }

    protected override void Move(in Moment moment, in Pose pose)
    {
        // The rod is modelled along x, so turning x onto the thumb's direction lays it through the
        // fist.
        var arm = side == BodySide.Left ? pose.LeftArm : pose.RightArm;
        (LocalPosition, LocalRotation) = (arm.Hand, Turns.Between(Vector3.UnitX, Turns.Direction(arm.Thumb)));
    }

    private static Mesh Model(Color color, float radius) => Modeller.Mesh("Dumbbell", dumbbell => dumbbell
        .Rod(Chrome, new(-.155f, 0, 0), new(.155f, 0, 0), .017f)
        .Mirrored(end => end
            .Disc(color, new(.092f, 0, 0), Vector3.UnitX, radius, .052f)
            .Disc(Rubber, new(.13f, 0, 0), Vector3.UnitX, radius * .74f, .03f)));
}
