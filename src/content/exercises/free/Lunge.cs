/*
 * Poses a forward lunge with a barbell: the left foot steps out, the hips sink and rise, and the
 * foot returns. Squats.UnderBar adds the arms last.
 */
namespace RepsAndRunway.Content;

internal static class Lunge
{
    public static readonly Exercise Exercise = Exercise.Alternating(2.6f, PoseAt) with { Facing = 42, Zoom = 1.04f, Middle = .26f };

    private const float Stride = .7f;

    private static Pose PoseAt(Moment moment)
    {
        // The sinking begins during the step and ends at .9, before the foot is back at .98. The
        // sine is 0 at both ends of the step and 1 halfway, so the foot leaves the floor on the
        // way out and again on the way back.
        float step = moment.Pulse(0, .28f, .68f, .98f), sink = moment.Pulse(.1f, .45f, .52f, .9f), inAir = MathF.Sin(MathF.PI * step);
        var standing = Limbs.Planted(moment.Body.HipX + .03f, 0, 4);
        var trailing = standing with { Heel = 18 * step + 42 * sink, Knee = Vector3.Lerp(standing.Knee, new(.05f, -.5f, 1), step) };
        var pose = new Pose
        {
            Hips = new(-.03f * inAir, Rig.HipHeight - .008f - .05f * step - .27f * sink, Stride * .5f * step),
            HipsTurn = new(2 + 5 * sink, -6 * step, 0),
            Spine = new(0, 6 * step, -2 * inAir),
            Head = new(-6 * sink, 0, 0),
            LeftLeg = standing with { Foot = standing.Foot + new Vector3(0, .11f * inAir, Stride * step), Turn = new(-12 * inAir, 4, 0) },
            RightLeg = trailing.Mirrored,
            Effort = .74f * sink,
        };
        return Squats.UnderBar(pose, moment.Body);
    }
}
