namespace RepsAndRunway.Content;

internal static class Squats
{
    public static readonly Exercise Barbell = new(2.5f, moment =>
        UnderBar(Squatting(moment, depth: moment.Body.ByFat(.38f, .31f), stance: .12f), moment.Body))
    {
        Facing = -24,
        Zoom = 1.06f,
    };

    /// <summary>A beginner's half squat, in a wide stance and not quite steady.</summary>
    public static readonly Exercise Half = new(2.8f, moment =>
    {
        var pose = Squatting(moment, depth: .19f, stance: .22f);
        return UnderBar(pose with { Spine = pose.Spine with { Z = 3 * moment.Lift * moment.Wave(4) } }, moment.Body);
    })
    {
        Facing = 18,
        Zoom = 1.06f,
    };

    /// <summary>A sumo squat with a kettlebell, which swings up to the chest as the hips go down.</summary>
    public static readonly Exercise Kettlebell = new(2.5f, moment =>
    {
        var pose = Squatting(moment, depth: .3f, stance: .27f);
        var shoulders = Vector3.Transform(Vector3.UnitY * Rig.ShoulderHeight, pose.ChestFrame);
        var grip = shoulders + Limbs.Swing(moment.Mix(moment.Body.ByFat(28, 46), 78)) * .51f;
        return pose with { Arms = Limbs.Holding(grip with { X = .046f }, Limbs.Overhand, new(1, -.5f, -.3f)) };
    })
    {
        Facing = -32,
        Zoom = 1.06f,
    };

    /// <summary>The pose with both hands on a bar that lies across the upper back.</summary>
    public static Pose UnderBar(in Pose pose, Physique body)
    {
        var grip = new Vector3(body.ShoulderX + .26f, Rig.ShoulderHeight + .05f, -body.NeckRadius - .045f);
        return (pose with { Arms = Limbs.Holding(grip, Limbs.Overhand, new(.35f, -1, -.15f)) }).WithArmsOnChest();
    }

    private static Pose Squatting(in Moment moment, float depth, float stance) => new()
    {
        Hips = new(0, Rig.HipHeight - moment.Mix(.008f + stance * stance * .7f, depth), moment.Mix(0, -depth * .52f)),
        HipsTurn = new(moment.Mix(2, depth * 100), 0, 0),
        Spine = new(moment.Earlier(.02f).Mix(0, -7), 0, 0),
        Head = new(moment.Earlier(.02f).Mix(0, -depth * 65), 0, 0),
        Legs = Limbs.Planted(moment.Body.HipX + stance, 0, 12 + stance * 70),
        Effort = moment.Effort,
    };
}
