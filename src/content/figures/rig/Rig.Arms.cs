/*
 * Solves one arm at a time, from the chest's matrix and an arm pose to the matrices of clavicle,
 * arm and hand in the shared span. SolveArm turns the clavicle first, because that moves the
 * shoulder, then alternates HandTurn with two-bone IK to place hand and wrist. CloseHand comes
 * last and builds on the hand already stored. The chest must be in the span beforehand.
 */
namespace RepsAndRunway.Content;

public static partial class Rig
{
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
        // The left factor acts first: the clavicle turns within the body at rest, and the chest
        // then carries the result.
        var clavicle = Turns.About(ClavicleRoot.On(side), ClavicleTurn(arm, chest, restShoulder, side)) * chest;
        var shoulder = Vector3.Transform(restShoulder, clavicle);
        var hint = Prefer(arm.Elbow, Vector3.TransformNormal(NaturalElbow.On(side), chest));

        // The wrist's place depends on how the hand is turned, and that on the forearm: a few rounds settle both.
        var (upper, lower, bend) = Bend(shoulder, arm.Hand, UpperArmLength, ForearmLength + GripAlong, hint);
        var hand = Quaternion.Identity;
        for (int round = 0; round < 3; round++)
        {
            hand = HandTurn(arm, axis, lower, -Turns.Square(bend, lower));
            // The pose places the middle of the fist, so the turned offset from wrist to fist is
            // taken off.
            var target = arm.Hand - Vector3.Transform((ArmAxis * GripAlong + PalmAxis * GripDepth).On(side), hand);
            (upper, lower, bend) = Bend(shoulder, target, UpperArmLength, ForearmLength, hint);
        }

        // The roll that turns the elbow's hinge the right way is spread down the arm, or the shoulder would wring like a cloth.
        var girdle = Quaternion.CreateFromRotationMatrix(clavicle);
        var swing = Turns.Between(Vector3.Transform(axis, girdle), upper) * girdle;
        // Measured from where the swing leaves the rest's forward direction to the side the
        // forearm folds towards; the sign of the side lets both arms share one limit.
        float roll = (int)side * Turns.Angle(Vector3.Transform(Vector3.UnitZ, swing), Turns.Square(lower, upper), upper);
        // 150 and -210 degrees are the same turn, but their halves, 75 and -105, are not, so the
        // way round is chosen before the roll is scaled.
        roll = (int)side * (roll > ImpossibleRoll ? roll - 360 : roll);
        var upperArm = Turns.Around(upper, roll * .5f) * swing;
        // The last 15% of the roll is left for the wrist to take up.
        var forearm = Turns.Between(upper, lower) * Turns.Around(upper, roll * .85f) * swing;

        Vector3 restElbow = restShoulder + axis * UpperArmLength, restWrist = restElbow + axis * ForearmLength;
        Vector3 elbow = shoulder + upper * UpperArmLength, wrist = elbow + lower * ForearmLength;
        // Lines the hand up with the forearm but keeps its twist, so the wrist bone shares the
        // twist and not the bend.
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
        // The transpose undoes the chest's turn only while that matrix has no scale. After the
        // division, 1 is a full reach.
        var reach = Vector3.TransformNormal(arm.Hand - Vector3.Transform(restShoulder, chest), Matrix4x4.Transpose(chest)) / Reach;
        float up = Math.Clamp(reach.Y, -1, 1), ahead = Math.Clamp(reach.Z, -1, 1);
        // A hand half a reach above the shoulder lifts it 11 degrees, one half a reach below drops
        // it 2.5. The shrug is added outside the clamp.
        return Turns.Of(new Vector3(0, -ahead * Forward, up * (up > 0 ? Rise : Drop) + arm.Shrug) * (int)side);
    }

    private static Quaternion HandTurn(in ArmPose arm, Vector3 axis, Vector3 forearm, Vector3 naturalThumb)
    {
        var fingers = Turns.Direction(Prefer(arm.Fingers, forearm));
        var thumb = Turns.Direction(Prefer(arm.Thumb, Turns.Square(naturalThumb, fingers)));
        // The thumb wins: the fingers give way until they are square to it, as Angle needs.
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
        // Built on the fingers' matrix, so the curls add up: at a grip of 1 the tips turn 78 + 92
        // = 170 degrees from the hand.
        bones[(int)Bone.Fingertips.On(side)] = Turns.About(knuckles + axis * FingerJoint, Turns.Around(hinge, grip * FingerCurl)) * fingers;
        bones[(int)Bone.Thumb.On(side)] = Turns.About(wrist, Turns.Around(axis * (int)side, grip * ThumbCurl)) * hand;
    }
}
