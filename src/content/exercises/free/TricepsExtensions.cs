/*
 * Poses two triceps exercises on the flat bench: a kickback with the left arm, and an overhead
 * extension with both hands on one weight. In each, the upper arm keeps fairly still while the
 * forearm's angle or the grip's arc follows Lift.
 */
namespace RepsAndRunway.Content;

internal static class TricepsExtensions
{
    /// <summary>The right knee and hand are on the bench, and the left arm straightens behind.</summary>
    public static readonly Exercise Kickback = new(2.1f, KickbackAt) { Facing = -56, Overlook = 2, Zoom = 1.25f, Middle = -.12f };

    /// <summary>Seated on the end of the bench, both hands raise one weight from behind the head.</summary>
    public static readonly Exercise Overhead = new(2.3f, OverheadAt) { Facing = -48, Zoom = 1.12f, Middle = .16f, CloseUp = true };

    private static Pose KickbackAt(Moment moment)
    {
        var body = moment.Body;
        // The hips are off centre, so that the right hip, at hips.X - HipX = .01, is above the
        // bench and the left leg can stand beside it. The right leg is built as a left one at
        // -.01, which Mirrored turns into .01.
        var hips = new Vector3(body.HipX + .01f, .84f, -.27f);
        // The forearm ends at -10 degrees, close to the upper arm's -16, so the elbow is almost
        // straight at the top.
        float fore = moment.Mix(80, -10);
        var pose = new Pose
        {
            Hips = hips,
            HipsTurn = new(78, 0, 0),
            Spine = new(-5, moment.Mix(0, 7), 0),
            Head = new(moment.Earlier(.05f).Mix(-46, -52), 14, -24),
            LeftLeg = Limbs.Planted(hips.X + body.HipX + .12f, -.3f, 14),
            RightLeg = Limbs.Leg(hips with { X = -.01f }, body.ByFat(24, 30), -94, 55, 0).Mirrored,
            Effort = moment.Effort,
        };
        var upper = Limbs.Swing(-16, body.ByFat(.2f, .48f));
        var working = Limbs.Arm(body, upper, Limbs.Swing(fore, moment.Mix(.12f, .25f)), Limbs.Swing(fore + 90));
        // The working arm moves with the chest, while the propping hand is given in the room's
        // space and stays put on the bench.
        return pose with { LeftArm = working.In(pose.ChestFrame), RightArm = Limbs.Propped(new(.08f, Bench.Top, .27f)).Mirrored };
    }

    private static Pose OverheadAt(Moment moment)
    {
        const float Sitting = Bench.HalfLength - .16f;
        var body = moment.Body;
        // The grip follows an arc of radius .3: at 272 degrees it is straight behind the centre,
        // and at 188 almost straight above it, at a height of about 1.88.
        var grip = new Vector3(.11f, 1.58f, -.02f) + Limbs.Swing(moment.Mix(272, 188)) * .3f;
        return new Pose
        {
            Hips = new(0, Bench.Top + body.Seat * .9f, Sitting),
            Spine = new(moment.Mix(-5, 1), 0, 0),
            Head = new(moment.Mix(24, 16), 12, 0),
            Arms = Limbs.Holding(grip, Limbs.Overhand, new(.9f, .5f, .7f)),
            Legs = Limbs.Planted(body.ByFat(.2f, .27f), Sitting + .42f, 16),
            Effort = moment.Effort,
        }.WithArmsOnChest();
    }
}
