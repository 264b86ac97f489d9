namespace RepsAndRunway.Content;

/// <summary>How a contestant stands: waiting, before the judges and after winning.</summary>
internal static class Poses
{
    public const float CelebrationSeconds = 2;

    /// <summary>A hand on the hip, nodding to the music.</summary>
    public static readonly Exercise Waiting = new(4, moment =>
    {
        var pose = Stances.HandOnHip(moment.Body);
        return pose with
        {
            Hips = pose.Hips + new Vector3(.008f * moment.Wave(2), -.006f + .006f * moment.Wave(8), 0),
            Spine = pose.Spine + new Vector3(0, 4 * moment.Wave(), 1.5f * moment.Wave(2)),
            Head = pose.Head + new Vector3(2 * moment.Wave(8), 12 * moment.Wave(), 0),
        };
    });

    /// <summary>One side, then the other, then the best one.</summary>
    public static readonly Exercise ForTheJudges = new(3.6f, moment => Pose.Lerp(
        Pose.Lerp(Profile(moment.Body), Profile(moment.Body).Mirrored, moment.Ramp(.2f, .32f)),
        ShowingOff(moment),
        moment.Pulse(.46f, .58f, .96f, 1)));

    public static readonly ImmutableArray<Exercise> Celebrations = [Idles.Cheering, new(CelebrationSeconds, ShowingOff)];

    /// <summary>Both hands on the hips and a shoulder to the front.</summary>
    private static Pose Profile(Physique body) => (Stances.HandOnHip(body) with
    {
        HipsTurn = new(0, 16, 5),
        Spine = new(-5, 12, -8),
        Head = new(-3, -24, 6),
        Arms = Limbs.Akimbo(body),
        Legs = Pose.Standing(body).LeftLeg,
    }).WithArmsOnChest();

    /// <summary>Stella waves to the hall and Vincent flexes for it.</summary>
    private static Pose ShowingOff(Moment moment)
    {
        var (body, standing) = (moment.Body, Pose.Standing(moment.Body));
        if (body.Gender == Gender.Girl)
        {
            var hand = body.Shoulder + new Vector3(.2f + .09f * moment.Wave(4), .46f, .1f);
            var wave = new ArmPose(hand) { Elbow = new(1, -.5f, 0), Thumb = -Vector3.UnitX };
            return Stances.HandOnHip(body) with
            {
                RightArm = wave.Mirrored,
                Head = new(-4, 8 * moment.Wave(), 7),
                Legs = standing.LeftLeg,
                Joy = 1,
            };
        }

        float squeeze = moment.Wave(2);
        return (standing with
        {
            Hips = standing.Hips - Vector3.UnitY * (.025f + .012f * squeeze),
            Spine = new(-5, 12 * moment.Wave(), 0),
            Head = new(-4, 10 * moment.Wave(), 0),
            Arms = Limbs.Holding(body.Shoulder + new Vector3(.2f - .035f * squeeze, .29f, .05f), -Vector3.UnitZ, new(1, -.6f, 0)),
            Joy = 1,
        }).WithArmsOnChest();
    }
}
