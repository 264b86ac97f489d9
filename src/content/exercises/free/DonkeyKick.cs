/*
 * Poses a kick on hands and knees: PoseAt swings the left leg back and up while the hands and the
 * right knee stay down, and Exercise.Alternating takes it from there.
 */
namespace RepsAndRunway.Content;

internal static class DonkeyKick
{
    public static readonly Exercise Exercise = Exercise.Alternating(1.9f, PoseAt) with
    {
        Facing = -52,
        Overlook = 6,
        Zoom = 1.2f,
        Middle = .08f,
        Ground = YogaMat.Thickness,
    };

    private static Pose PoseAt(Moment moment)
    {
        var body = moment.Body;
        // The thighs stand upright, so the hips are one thigh above the mat, plus an allowance for
        // the knee that grows with fat.
        var hips = new Vector3(0, Rig.ThighLength + body.ByFat(.048f, .072f), 0);
        var hip = hips with { X = body.HipX };
        return new Pose
        {
            Hips = hips,
            HipsTurn = new(moment.Mix(body.ByFat(77, 81), body.ByFat(85, 89)), 0, 0),
            Spine = new(moment.Mix(-6, -19), 0, 0),
            Head = new(moment.Earlier(.02f).Mix(-54, -50), 0, 0),
            Arms = Limbs.Propped(new(body.ShoulderX + .04f, 0, .5f)),
            LeftLeg = Limbs.Leg(hip, moment.Mix(3, body.ByFat(-108, -94)), moment.Mix(-95, body.ByFat(-188, -176)), moment.Mix(55, 4)),
            RightLeg = Limbs.Leg(hip, 3, -95, 55).Mirrored,
            Effort = moment.Effort,
        };
    }
}
