/*
 * Poses a sit-up with planted feet and the hands at the temples. PoseAt runs on two overlapping
 * pulses, one for the spine and one for the hips, and adds the arms last because they depend on
 * the finished head.
 */
namespace RepsAndRunway.Content;

internal static class SitUp
{
    public static readonly Exercise Exercise = new(2.5f, PoseAt)
    {
        Facing = -56,
        Overlook = 7,
        Zoom = 1.24f,
        Middle = -.08f,
        Ground = YogaMat.Thickness,
    };

    private static Pose PoseAt(Moment moment)
    {
        // The spine curls off the mat before the hips follow, and unrolls last.
        var body = moment.Body;
        // The hips are up from .43 to .5, well inside the spine's hold from .3 to .62.
        float curl = moment.Pulse(0, .3f, .62f, .98f), rise = moment.Pulse(.08f, .43f, .5f, .9f);
        var pose = new Pose
        {
            Hips = new(0, float.Lerp(body.Back + .008f, body.Seat, rise), 0),
            HipsTurn = new(float.Lerp(-86, body.ByFat(-36, -48), rise), 0, 0),
            Spine = new(float.Lerp(12, body.ByFat(40, 32), curl), 0, 0),
            Head = new(float.Lerp(26, 2, rise), 16, 0),
            Legs = Limbs.Planted(body.ByFat(.12f, .2f), .56f, 8) with { Knee = new(body.ByFat(.12f, .4f), 1, 0) },
            Effort = moment.Effort,
        };
        var atTemple = new ArmPose(new(.14f, 1.55f, -.05f))
        {
            Elbow = new(1, -.2f, .3f + .6f * curl),
            Fingers = new(-.5f, .5f, -.7f),
            Grip = .3f,
        };
        // The right arm is mirrored before it enters the head's frame. The head is turned by 16
        // degrees, so mirroring afterwards would put the hand beside a head turned the other way.
        return pose with { LeftArm = atTemple.In(pose.HeadFrame), RightArm = atTemple.Mirrored.In(pose.HeadFrame) };
    }
}
