namespace RepsAndRunway.Content;

/// <summary>
/// Where the hips, hands and feet are, in the figure's space; elbows and knees follow. Turns are degrees about x (bowing forward;
/// -90 on the hips lies on the back), y (to the figure's left) and z (leaning to its right).
/// </summary>
public readonly record struct Pose
{
    /// <summary>The point midway between the hip joints; <see cref="Rig.HipHeight"/> up when the legs are straight.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 HipsTurn { get; init; }

    /// <summary>The chest against the hips, spread along the spine.</summary>
    public Vector3 Spine { get; init; }

    /// <summary>The head against the chest.</summary>
    public Vector3 Head { get; init; }

    public ArmPose LeftArm { get; init; }

    public ArmPose RightArm { get; init; }

    public LegPose LeftLeg { get; init; }

    public LegPose RightLeg { get; init; }

    /// <summary>From 0 to 1: the face is focused from about a third, and strains from about two thirds.</summary>
    public float Effort { get; init; }

    /// <summary>Above a half the face laughs; below minus a half it is dazed.</summary>
    public float Joy { get; init; }

    /// <summary>Sets the left arm, and the right as its mirror image.</summary>
    public ArmPose Arms
    {
        init => (LeftArm, RightArm) = (value, value.Mirrored);
    }

    /// <summary>Sets the left leg, and the right as its mirror image.</summary>
    public LegPose Legs
    {
        init => (LeftLeg, RightLeg) = (value, value.Mirrored);
    }

    public Pose Mirrored => this with
    {
        Hips = Hips.On(BodySide.Right),
        HipsTurn = Turns.Mirror(HipsTurn),
        Spine = Turns.Mirror(Spine),
        Head = Turns.Mirror(Head),
        LeftArm = RightArm.Mirrored,
        RightArm = LeftArm.Mirrored,
        LeftLeg = RightLeg.Mirrored,
        RightLeg = LeftLeg.Mirrored,
    };

    /// <summary>Carries a point of the upright figure to where the hips take it in this pose; the other frames do likewise.</summary>
    public Matrix4x4 HipsFrame => Turns.About(Rig.Pelvis, Turns.Of(HipsTurn)) * Matrix4x4.CreateTranslation(Hips - Rig.Pelvis);

    public Matrix4x4 SpineFrame => Turns.About(Rig.Waist, Turns.Of(Spine / 2)) * HipsFrame;

    public Matrix4x4 ChestFrame => Turns.About(Rig.Ribs, Turns.Of(Spine / 2)) * SpineFrame;

    public Matrix4x4 NeckFrame => Turns.About(Rig.NeckBase, Turns.Of(Head / 2)) * ChestFrame;

    public Matrix4x4 HeadFrame => Turns.About(Rig.SkullBase, Turns.Of(Head / 2)) * NeckFrame;

    /// <summary>At ease, with arms and legs as far out as the body needs.</summary>
    public static Pose Standing(Physique body) => new()
    {
        Hips = new(0, Rig.HipHeight - .004f, 0),
        Arms = new(new(body.HangingHandX, .765f + body.Fat * .025f, .04f)) { Grip = .3f },
        Legs = new(new(body.HipX + .015f + body.Fat * .02f, 0, 0)) { Turn = new(0, 9, 0) },
    };

    /// <summary>The same pose with both arms, given for the upright figure, carried along by the chest.</summary>
    public Pose WithArmsOnChest()
    {
        var chest = ChestFrame;
        return this with { LeftArm = LeftArm.In(chest), RightArm = RightArm.In(chest) };
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        HipsTurn = Vector3.Lerp(from.HipsTurn, to.HipsTurn, t),
        Spine = Vector3.Lerp(from.Spine, to.Spine, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftArm = ArmPose.Lerp(from.LeftArm, to.LeftArm, t),
        RightArm = ArmPose.Lerp(from.RightArm, to.RightArm, t),
        LeftLeg = LegPose.Lerp(from.LeftLeg, to.LeftLeg, t),
        RightLeg = LegPose.Lerp(from.RightLeg, to.RightLeg, t),
        Effort = float.Lerp(from.Effort, to.Effort, t),
        Joy = float.Lerp(from.Joy, to.Joy, t),
    };

    // The generated text would print Mirrored, and its Mirrored, without end.
    public override string ToString() => $"hips at {Hips}";
}
