namespace RepsAndRunway.Content;

/// <summary>Poses for pictures.</summary>
public static class Stances
{
    /// <summary>Weight on the left leg, with that hand on the hip.</summary>
    public static Pose HandOnHip(Physique body)
    {
        var standing = Pose.Standing(body);
        float sway = body.Gender == Gender.Girl ? 1 : .45f;
        return standing with
        {
            Hips = standing.Hips + new Vector3(.035f, -.012f, 0) * sway,
            HipsTurn = new Vector3(0, 0, 6) * sway,
            Spine = new Vector3(-2, 0, -10) * sway,
            Head = new Vector3(0, -6, 8) * sway,
            LeftArm = OnHip(body, shift: .025f * sway),
            RightArm = standing.RightArm with { Hand = standing.RightArm.Hand + new Vector3(0, .025f, 0) },
            RightLeg = new(standing.RightLeg.Foot + new Vector3(-.04f, 0, .06f)) { Turn = new(0, -24, 0) },
        };
    }

    /// <summary>The fitter the body, the more it shows off.</summary>
    public static Pose Proud(Physique body) => body.State switch
    {
        < 2 => Pose.Standing(body),
        < 4 => HandOnHip(body),
        _ => HandOnHip(body) with
        {
            RightArm = new(new(-body.ShoulderX - .17f, 1.57f, .05f)) { Elbow = new(-1, -.6f, 0), Thumb = new(0, 0, -1), Grip = 1 },
            Joy = 1,
        },
    };

    /// <summary>A fist on the left hip, which has moved <paramref name="shift"/> to that side.</summary>
    public static ArmPose OnHip(Physique body, float shift = 0) => new(new(body.Trunk.Radii(.95f).X + .035f + shift, .95f, .01f))
    {
        Elbow = new(1, 0, -.6f),
        Thumb = Vector3.UnitZ,
        Fingers = new(-.3f, -1, 0),
        Grip = .9f,
    };
}
