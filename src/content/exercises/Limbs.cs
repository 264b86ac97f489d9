namespace RepsAndRunway.Content;

/// <summary>Short ways to describe a left arm or leg.</summary>
internal static class Limbs
{
    /// <summary>Which way the left thumb points along a bar held across the body.</summary>
    public static readonly Vector3 Overhand = -Vector3.UnitX, Underhand = Vector3.UnitX;

    /// <summary>A direction seen from the side: 0 degrees hangs, 90 points ahead and 180 up. It leans outwards by a slope.</summary>
    public static Vector3 Swing(float degrees, float outwards = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Vector3.Normalize(new Vector3(outwards, -cos, sin));
    }

    public static ArmPose Holding(Vector3 grip, Vector3 thumb, Vector3 elbow) => new(grip) { Thumb = thumb, Elbow = elbow, Grip = 1 };

    /// <summary>A hand that bears weight, flat on a level surface with the fingers ahead.</summary>
    public static ArmPose Propped(Vector3 surface) => new(surface) { Fingers = Vector3.UnitZ, Thumb = Overhand, Elbow = new(.5f, 0, -1) };

    /// <summary>An arm of the upright figure with a closed hand, by the directions of its two bones.</summary>
    public static ArmPose Arm(Physique body, Vector3 upper, Vector3 fore, Vector3 thumb = default) => Holding(
        body.Shoulder + upper * Rig.UpperArmLength + fore * (Rig.ForearmLength + Rig.GripAlong), thumb, Vector3.Normalize(upper - fore));

    /// <summary>An arm of the upright figure with its hand on the hip.</summary>
    public static ArmPose Akimbo(Physique body) =>
        new(new(body.WaistX + .025f, 1, .045f)) { Elbow = new(1, 0, -.45f), Fingers = new(-.45f, -.6f, .7f), Grip = .55f };

    /// <summary>A leg by the <see cref="Swing"/> of thigh and shin, with the toes pointed some degrees beyond square.</summary>
    public static LegPose Leg(Vector3 hip, float thigh, float shin, float pointed, float outwards = .05f)
    {
        Vector3 upper = Swing(thigh, outwards), lower = Swing(shin), ankle = hip + upper * Rig.ThighLength + lower * Rig.ShinLength;
        return new(ankle + Swing(shin - pointed) * Rig.AnkleHeight)
        {
            Turn = new(pointed - shin, 0, 0),
            Knee = Vector3.Normalize(upper - lower),
        };
    }

    /// <summary>A foot flat on the floor, with toes and knee turned out together.</summary>
    public static LegPose Planted(float x, float z, float turnedOut = 10) => new(new(x, 0, z))
    {
        Turn = new(0, turnedOut, 0),
        Knee = new(MathF.Tan(float.DegreesToRadians(turnedOut)) + .1f, .6f, 1),
    };
}
