/*
 * Computes the walking pose for a phase of one stride, which is two steps. A Gait supplies the
 * base pose, and Motion replaces the hips, spine, head and arms and moves the feet towards the
 * middle line. ContestantAnimator divides the distance covered by the same Stride to get the
 * phase, so steps and ground agree as long as both use that constant.
 */
namespace RepsAndRunway.Content;

/// <summary>The runway walk: Stella's on one line with swinging hips and a hand on one of them, Vincent's from the shoulders.</summary>
internal static class Strut
{
    /// <summary>The metres covered by two steps.</summary>
    public const float Stride = 1.04f;

    private static readonly Gait Steps = new(Stride, Stance: .58f, Landing: .27f, Kick: .075f, Vigour: 0);

    public static Exercise Motion { get; } = new(1, moment =>
    {
        var (body, walk) = (moment.Body, Steps.PoseAt(moment));
        bool isGirl = body.Gender == Gender.Girl;
        float sway = isGirl ? 1 : .4f, shoulders = isGirl ? 13 : 17;
        // One wave twists the body about the upright axis, the other shifts the weight from side
        // to side.
        float twist = moment.Wave(1, .25f), overLeft = moment.Wave(1, -.04f);
        float track = isGirl ? body.ByFat(.035f, .1f) : body.ByFat(.075f, .125f);
        // The turns cancel out along the body: hips -9, spine 13 and head -4 times the twist add
        // up to 0, so the face stays to the front. The right leg is mirrored to the left for
        // OnTrack, which places feet at positive x, and then mirrored back.
        var pose = (walk with
        {
            Hips = new(.036f * sway * overLeft, .847f + .017f * moment.Wave(2, -.33f), 0),
            HipsTurn = new(1, -9 * twist, 7.5f * sway * overLeft),
            Spine = new(-4, shoulders * twist, -10.5f * sway * overLeft),
            Head = new(-1, (9 - shoulders) * twist, 3.5f * sway * overLeft),
            LeftArm = Swinging(body, -twist),
            RightArm = Swinging(body, twist).Mirrored,
            LeftLeg = OnTrack(walk.LeftLeg, track),
            RightLeg = OnTrack(walk.RightLeg.Mirrored, track).Mirrored,
        }).WithArmsOnChest();
        // Replaces the girl's swinging left arm last, because the hand on the hip is placed in the
        // frame of the finished spine.
        return isGirl ? pose with { LeftArm = Limbs.Akimbo(body).In(pose.SpineFrame) } : pose;
    });

    private static ArmPose Swinging(Physique body, float ahead)
    {
        // The elbow bends more in front than behind: at 1 the upper arm is at 14 degrees and the
        // lower at 50, at -1 they are at -24 and -12.
        float upper = -5 + 19 * ahead;
        float lower = upper + 24 + 12 * ahead;
        var arm = Limbs.Arm(body, Limbs.Swing(upper, body.ByFat(.24f, .52f)), Limbs.Swing(lower, body.ByFat(.14f, .26f)));
        return arm with { Grip = .4f };
    }

    /// <summary>A lifted foot swings out, round the one that stands.</summary>
    private static LegPose OnTrack(LegPose leg, float track) =>
        leg with { Foot = leg.Foot with { X = track + .6f * leg.Foot.Y }, Knee = Vector3.UnitZ };
}
