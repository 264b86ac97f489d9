namespace RepsAndRunway.Content;

/// <summary>
/// The skeleton and its solver. Heights and limb lengths are the same for everyone; only the width of shoulders and hips
/// depends on the <see cref="Physique"/>. At rest the limbs are spread, so that a heavy body does not melt into them.
/// </summary>
public static class Rig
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

    private const float KnuckleCurl = 78, FingerCurl = 92, ThumbCurl = 52;

    /// <summary>An arm rolls much further outwards than inwards; this is the roll it never has.</summary>
    private const float ImpossibleRoll = 135;

    private static readonly Vector3 ClavicleRoot = new(.02f, ShoulderHeight, 0), NaturalElbow = new(.45f, -.35f, -.8f);

    /// <summary>The middle of the fist at rest, with x towards the thumb and y along the fingers.</summary>
    public static Matrix4x4 RestGrip(Physique body, BodySide side) => Matrix4x4.CreateWorld(
        (body.Shoulder + ArmAxis * Reach + PalmAxis * GripDepth).On(side),
        Vector3.Cross(ArmAxis.On(side), Vector3.UnitZ),
        ArmAxis.On(side));

    private static void SolveArm(in ArmPose arm, Physique body, BodySide side, Span<Matrix4x4> bones)
    {
        var chest = bones[(int)Bone.Chest];
        Vector3 axis = ArmAxis.On(side), restShoulder = body.Shoulder.On(side);
        var clavicle = Turns.About(ClavicleRoot.On(side), ClavicleTurn(arm, chest, restShoulder, side)) * chest;
        var shoulder = Vector3.Transform(restShoulder, clavicle);
        var hint = Prefer(arm.Elbow, Vector3.TransformNormal(NaturalElbow.On(side), chest));

        // The wrist's place depends on how the hand is turned, and that on the forearm: a few rounds settle both.
        var (upper, lower, bend) = Bend(shoulder, arm.Hand, UpperArmLength, ForearmLength + GripAlong, hint);
        var hand = Quaternion.Identity;
        for (int round = 0; round < 3; round++)
        {
            hand = HandTurn(arm, axis, lower, -Turns.Square(bend, lower));
            var target = arm.Hand - Vector3.Transform((ArmAxis * GripAlong + PalmAxis * GripDepth).On(side), hand);
            (upper, lower, bend) = Bend(shoulder, target, UpperArmLength, ForearmLength, hint);
        }

        // The roll that turns the elbow's hinge the right way is spread down the arm, or the shoulder would wring like a cloth.
        var girdle = Quaternion.CreateFromRotationMatrix(clavicle);
        var swing = Turns.Between(Vector3.Transform(axis, girdle), upper) * girdle;
        float roll = (int)side * Turns.Angle(Vector3.Transform(Vector3.UnitZ, swing), Turns.Square(lower, upper), upper);
        roll = (int)side * (roll > ImpossibleRoll ? roll - 360 : roll);
        var upperArm = Turns.Around(upper, roll * .5f) * swing;
        var forearm = Turns.Between(upper, lower) * Turns.Around(upper, roll * .85f) * swing;

        Vector3 restElbow = restShoulder + axis * UpperArmLength, restWrist = restElbow + axis * ForearmLength;
        Vector3 elbow = shoulder + upper * UpperArmLength, wrist = elbow + lower * ForearmLength;
        var straightHand = Turns.Between(Vector3.Transform(axis, hand), lower) * hand;
        bones[(int)Bone.Clavicle.On(side)] = clavicle;
        bones[(int)Bone.Shoulder.On(side)] = Turns.Carry(restShoulder, Halfway(girdle, upperArm), shoulder);
        bones[(int)Bone.UpperArm.On(side)] = Turns.Carry(restShoulder, upperArm, shoulder);
        bones[(int)Bone.Elbow.On(side)] = Turns.Carry(restElbow, Halfway(upperArm, forearm), elbow);
        bones[(int)Bone.Forearm.On(side)] = Turns.Carry(restElbow, forearm, elbow);
        bones[(int)Bone.Wrist.On(side)] = Turns.Carry(restWrist, Halfway(forearm, straightHand), wrist);
        bones[(int)Bone.Hand.On(side)] = Turns.Carry(restWrist, hand, wrist);
        CloseHand(arm.Grip, restWrist, side, bones);
    }

    /// <summary>A shoulder rises when its hand goes up, and comes forward or back with it.</summary>
    private static Quaternion ClavicleTurn(in ArmPose arm, in Matrix4x4 chest, Vector3 restShoulder, BodySide side)
    {
        const float Rise = 22, Drop = 5, Forward = 10;
        var reach = Vector3.TransformNormal(arm.Hand - Vector3.Transform(restShoulder, chest), Matrix4x4.Transpose(chest)) / Reach;
        float up = Math.Clamp(reach.Y, -1, 1), ahead = Math.Clamp(reach.Z, -1, 1);
        return Turns.Of(new Vector3(0, -ahead * Forward, up * (up > 0 ? Rise : Drop) + arm.Shrug) * (int)side);
    }

    private static Quaternion HandTurn(in ArmPose arm, Vector3 axis, Vector3 forearm, Vector3 naturalThumb)
    {
        var fingers = Turns.Direction(Prefer(arm.Fingers, forearm));
        var thumb = Turns.Direction(Prefer(arm.Thumb, Turns.Square(naturalThumb, fingers)));
        fingers = Turns.Square(fingers, thumb);
        var swing = Turns.Between(axis, fingers);
        return Turns.Around(fingers, Turns.Angle(Vector3.Transform(Vector3.UnitZ, swing), thumb, fingers)) * swing;
    }

    private static void CloseHand(float grip, Vector3 wrist, BodySide side, Span<Matrix4x4> bones)
    {
        Vector3 axis = ArmAxis.On(side), knuckles = wrist + axis * PalmLength, hinge = -Vector3.UnitZ * (int)side;
        var hand = bones[(int)Bone.Hand.On(side)];
        var fingers = Turns.About(knuckles, Turns.Around(hinge, grip * KnuckleCurl)) * hand;
        bones[(int)Bone.Fingers.On(side)] = fingers;
        bones[(int)Bone.Fingertips.On(side)] = Turns.About(knuckles + axis * FingerJoint, Turns.Around(hinge, grip * FingerCurl)) * fingers;
        bones[(int)Bone.Thumb.On(side)] = Turns.About(wrist, Turns.Around(axis * (int)side, grip * ThumbCurl)) * hand;
    }

    private const float KneeSplay = .14f;

    private static void SolveLeg(in LegPose leg, Physique body, BodySide side, Span<Matrix4x4> bones)
    {
        var hips = bones[(int)Bone.Hips];
        Vector3 axis = LegAxis.On(side), restHip = body.Hip.On(side), hip = Vector3.Transform(restHip, hips);
        var across = Vector3.TransformNormal(Vector3.UnitX, hips);
        var forward = Turns.Square(Vector3.Cross(leg.Foot - hip, across), across);
        var hint = Prefer(leg.Knee, forward + across * (int)side * KneeSplay);

        var ball = new Vector3(0, 0, BallAhead);
        var heel = Turns.Around(Vector3.UnitX, leg.Heel);
        var ankleFromSole = ball + Vector3.Transform(Vector3.UnitY * AnkleHeight - ball, heel);
        var pelvis = Quaternion.CreateFromRotationMatrix(hips);
        Quaternion toes = Turns.Of(leg.Turn), thigh = default, shin = default;
        Vector3 upper = default, lower = default;

        // A loose foot turns with the shin, which moves the ankle: a few rounds settle both.
        for (int round = leg.Loose > 0 ? 4 : 1; round > 0; round--)
        {
            (upper, lower, var bend) = Bend(hip, leg.Foot + Vector3.Transform(ankleFromSole, toes), ThighLength, ShinLength, hint);
            var swing = Turns.Between(Vector3.Transform(axis, pelvis), upper) * pelvis;
            var kneecap = Vector3.Cross(upper, Vector3.Cross(bend, upper + lower));
            thigh = Turns.Around(upper, Turns.Angle(Vector3.Transform(Vector3.UnitZ, swing), kneecap, upper)) * swing;
            shin = Turns.Between(upper, lower) * thigh;
            if (round > 1)
            {
                toes = Quaternion.Slerp(Quaternion.Identity, shin * Turns.Between(-Vector3.UnitY, axis), leg.Loose) * Turns.Of(leg.Turn);
            }
        }

        Vector3 restKnee = restHip + axis * ThighLength, knee = hip + upper * ThighLength, ankle = knee + lower * ShinLength;
        var foot = Turns.Carry(Vector3.UnitY * AnkleHeight, toes * heel, ankle);
        var shaft = Turns.Between(Vector3.Transform(-Vector3.UnitY, toes), lower) * toes;
        bones[(int)Bone.Hip.On(side)] = Turns.Carry(restHip, Halfway(pelvis, thigh), hip);
        bones[(int)Bone.Thigh.On(side)] = Turns.Carry(restHip, thigh, hip);
        bones[(int)Bone.Knee.On(side)] = Turns.Carry(restKnee, Halfway(thigh, shin), knee);
        bones[(int)Bone.Shin.On(side)] = Turns.Carry(restKnee, shin, knee);
        bones[(int)Bone.Ankle.On(side)] = Turns.Carry(Vector3.UnitY * AnkleHeight, shaft, ankle);
        bones[(int)Bone.Foot.On(side)] = foot;
        bones[(int)Bone.Toes.On(side)] = Turns.About(ball, Quaternion.Conjugate(heel)) * foot;
    }
}
