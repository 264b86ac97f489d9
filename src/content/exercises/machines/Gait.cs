namespace RepsAndRunway.Content;

/// <summary>Walking or running on a belt. A cycle is two steps, and starts as the left foot lands.</summary>
/// <param name="Travel">How far the belt moves in a cycle.</param>
/// <param name="Stance">The share of the cycle that a foot is on the belt.</param>
/// <param name="Landing">How far ahead a foot lands.</param>
/// <param name="Kick">How high a foot swings.</param>
/// <param name="Vigour">From 0, a brisk walk, to 1, a run.</param>
internal sealed record Gait(float Travel, float Stance, float Landing, float Kick, float Vigour)
{
    public Pose PoseAt(Moment moment)
    {
        var other = moment.Earlier(.5f);
        float twist = moment.Wave(1, .25f), overLeft = moment.Wave(1, .25f - Stance / 2);

        // A walker is highest over the standing leg, where a runner is lowest.
        float bounce = moment.Wave(2, .25f - Stance) * ByVigour(.016f, -.032f);
        return new Pose
        {
            Hips = new(overLeft * moment.Body.ByFat(.012f, .024f), ByVigour(.856f, .85f) + bounce, -.02f),
            HipsTurn = new(ByVigour(3, 9), -7 * twist, 2.5f * overLeft),
            Spine = new(ByVigour(0, 3), ByVigour(14, 20) * twist, -3 * overLeft),
            Head = new(ByVigour(-3, -9) + 1.5f * moment.Wave(2), 14 - 7 * twist, 0),
            LeftArm = Arm(moment),
            RightArm = Arm(other).Mirrored,
            LeftLeg = Leg(moment),
            RightLeg = Leg(other).Mirrored,
            Effort = ByVigour(0, .45f),
        }.WithArmsOnChest();
    }

    private float ByVigour(float walking, float running) => float.Lerp(walking, running, Vigour);

    private ArmPose Arm(Moment moment)
    {
        float ahead = -moment.Wave(1, ByVigour(.25f, .33f)), upper = ByVigour(-4, -10) + ahead * ByVigour(26, 40);
        float fore = upper + ByVigour(56, 92) + 14 * ahead;
        return Limbs.Arm(moment.Body, Limbs.Swing(upper, moment.Body.ByFat(.22f, .55f)), Limbs.Swing(fore, moment.Body.ByFat(-.1f, .05f)));
    }

    private LegPose Leg(Moment moment)
    {
        float swing = Math.Max(0, moment.Phase - Stance) / (1 - Stance);

        // In the air the foot still drifts back with the belt while it is swung a whole stride ahead, so it never jerks.
        float z = Landing - Travel * moment.Phase + Travel * moment.Ramp(Stance, 1);
        float height = Kick * MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * MathF.Pow(swing, .8f))), 1.4f);
        float toesUp = ByVigour(16, 8) * (1 - moment.Pulse(0, Stance * .25f, .8f, 1));
        float heelDip = Rig.HeelBehind * MathF.Sin(float.DegreesToRadians(toesUp));
        return new LegPose(new(moment.Body.ByFat(.085f, .135f), height + heelDip, z))
        {
            Turn = new(-toesUp, 5, 0),
            Heel = ByVigour(42, 52) * moment.Pulse(Stance * .5f, Stance + .08f, Stance + .1f, .94f),
        };
    }
}
