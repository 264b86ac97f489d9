namespace RepsAndRunway.Content;

/// <summary>
/// The skeleton and its solver. Heights and limb lengths are the same for everyone; only the width of shoulders and hips
/// depends on the <see cref="Physique"/>. At rest the limbs are spread, so that a heavy body does not melt into them.
/// </summary>
public static partial class Rig
{
    public const float AnkleHeight = .09f, ShinLength = .39f, ThighLength = .40f, HipHeight = AnkleHeight + ShinLength + ThighLength;
    public const float ShoulderHeight = 1.315f, UpperArmLength = .26f, ForearmLength = .235f;

    /// <summary>From the wrist to the middle of the fist: along the hand, and out of the palm.</summary>
    public const float GripAlong = .072f, GripDepth = .033f;

    /// <summary>From the shoulder joint to the middle of the fist, with the arm straight.</summary>
    public const float Reach = UpperArmLength + ForearmLength + GripAlong;

    /// <summary>From the wrist to the knuckles, and on to the middle joint of the fingers.</summary>
    public const float PalmLength = .086f, FingerJoint = .038f;

    /// <summary>How far the ball of the foot is ahead of the ankle, and the heel behind it.</summary>
    public const float BallAhead = .115f, HeelBehind = .07f;

    public static readonly Vector3 Pelvis = new(0, HipHeight, 0), Waist = new(0, 1, 0), Ribs = new(0, 1.14f, 0);
    public static readonly Vector3 NeckBase = new(0, 1.37f, 0), SkullBase = new(0, 1.46f, 0), HeadCentre = new(0, 1.575f, .012f);

    /// <summary>The left limbs' directions at rest. The palm faces down and the thumb forward.</summary>
    public static readonly Vector3 ArmAxis = Vector3.Normalize(new(1, -.6f, 0)), LegAxis = Vector3.Normalize(new(.2f, -1, 0));

    public static readonly Vector3 PalmAxis = Vector3.Cross(ArmAxis, Vector3.UnitZ);

    /// <summary>Fills <paramref name="bones"/> with the matrices that carry the body at rest into the pose.</summary>
    public static void Solve(in Pose pose, Physique body, Span<Matrix4x4> bones)
    {
        bones[(int)Bone.Hips] = pose.HipsFrame;
        bones[(int)Bone.Spine] = pose.SpineFrame;
        bones[(int)Bone.Chest] = pose.ChestFrame;
        bones[(int)Bone.Neck] = pose.NeckFrame;
        bones[(int)Bone.Head] = bones[(int)Bone.HairRoot] = bones[(int)Bone.HairTip] = pose.HeadFrame;
        SolveArm(pose.LeftArm, body, BodySide.Left, bones);
        SolveArm(pose.RightArm, body, BodySide.Right, bones);
        SolveLeg(pose.LeftLeg, body, BodySide.Left, bones);
        SolveLeg(pose.RightLeg, body, BodySide.Right, bones);
    }

    /// <summary>Two-bone IK: the directions of the two bones from <paramref name="root"/>, with the joint towards the hint.</summary>
    private static (Vector3 Upper, Vector3 Lower, Vector3 Bend) Bend(Vector3 root, Vector3 target, float upper, float lower, Vector3 hint)
    {
        const float Folded = .06f, Slack = .0003f;
        var span = target - root;
        var along = Turns.Direction(span);
        var bend = Turns.Square(hint, along);
        float distance = Math.Clamp(span.Length(), Folded, upper + lower - Slack);
        float toJoint = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var joint = along * toJoint + bend * MathF.Sqrt(upper * upper - toJoint * toJoint);
        return (joint / upper, (along * distance - joint) / lower, bend);
    }

    /// <summary>A direction fades into its natural value as it shrinks, so that poses with and without it blend.</summary>
    private static Vector3 Prefer(Vector3 given, Vector3 natural) => given + natural * MathF.Max(0, 1 - given.Length());

    private static Quaternion Halfway(Quaternion from, Quaternion to) => Quaternion.Lerp(from, to, .5f);
}
