/*
 * Poses a seated curl with alternating arms. PoseAt bends the left arm with Lift, keeps the right
 * one at lift 0, and is handed to Exercise.Alternating.
 */
namespace RepsAndRunway.Content;

internal static class BicepsCurl
{
    public static readonly Seating Seating = new(.55f, 4, GymPaint.Gold);

    public static readonly Exercise Exercise = Exercise.Alternating(1.8f, PoseAt) with
    {
        Facing = -24,
        Zoom = 1.28f,
        Middle = .08f,
        CloseUp = true,
    };

    private static Pose PoseAt(Moment moment) => (Seating.Seated(moment) with
    {
        Spine = new(moment.Mix(4, 1), moment.Mix(0, -5), moment.Mix(0, 3)),
        Head = new(moment.Mix(0, 8), moment.Mix(0, 24), moment.Mix(0, -4)),
        LeftArm = Curling(moment.Body, moment.Lift),
        RightArm = Curling(moment.Body, 0).Mirrored,
    }).WithArmsOnChest();

    /// <summary>The palm starts towards the thigh and turns up as the weight rises.</summary>
    private static ArmPose Curling(Physique body, float lift)
    {
        float fore = float.Lerp(4, 142, lift);
        // The turn of the palm is complete at a Lift of 1 / 1.4, about .71; Min stops it from
        // overshooting after that. Halfway up, the forearm is at 73 degrees and the turn at .7.
        // Blending two directions shortens the result, hence the Normalize below.
        var thumb = Vector3.Lerp(Limbs.Swing(fore + 90), Limbs.Underhand, Math.Min(1, 1.4f * lift));
        var upper = Limbs.Swing(float.Lerp(-6, 18, lift), body.ByFat(.3f, .5f));
        return Limbs.Arm(body, upper, Limbs.Swing(fore, body.ByFat(.28f, .4f)), Vector3.Normalize(thumb));
    }
}
