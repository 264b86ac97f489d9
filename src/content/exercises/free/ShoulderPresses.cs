/*
 * Poses two dumbbell presses, one standing with both arms and one seated with the right arm alone.
 * Both take the hand's path from Pressing, which works from the shoulder in the chest's own space,
 * so WithArmsOnChest has to come last, once the spine is set.
 */
namespace RepsAndRunway.Content;

internal static class ShoulderPresses
{
    /// <summary>Both dumbbells, driven up from a dip of the knees.</summary>
    public static readonly Exercise Standing = new(2.2f, moment =>
    {
        // The dip is 1 at both ends of the cycle and 0 from .26 to .68, so the knees straighten
        // early and bend again as the weights come down.
        float dip = 1 - moment.Pulse(0, .26f, .68f, 1);
        return new Pose
        {
            Hips = new(0, Rig.HipHeight - .012f - .045f * dip, -.025f * dip),
            HipsTurn = new(5 * dip, 0, 0),
            Spine = new(moment.Mix(-2, -4), 0, 0),
            Head = new(moment.Earlier(.05f).Mix(2, -7), 5, 0),
            Arms = Pressing(moment),
            Legs = Limbs.Planted(moment.Body.HipX + .08f, 0, 14),
            Effort = moment.Effort,
        }.WithArmsOnChest();
    })
    {
        Facing = -14,
        Pictured = .16f,
        CloseUp = true,
    };

    public static readonly Seating Seating = new(.55f, 4, GymPaint.Orange);

    /// <summary>Seated, with the right arm alone.</summary>
    public static readonly Exercise OneArm = new(2.1f, moment => (Seating.Seated(moment) with
    {
        Spine = new(2, 0, moment.Mix(2, -7)),
        Head = new(moment.Mix(0, -8), moment.Earlier(.05f).Mix(-4, -16), 0),
        LeftArm = Limbs.Akimbo(moment.Body),
        RightArm = Pressing(moment).Mirrored,
    }).WithArmsOnChest())
    {
        Facing = 22,
        Zoom = 1.16f,
        CloseUp = true,
    };

    /// <summary>The hand bows outwards on its way up, so the weight clears the head.</summary>
    private static ArmPose Pressing(in Moment moment) => Limbs.Holding(
        moment.Body.Shoulder + new Vector3(.25f - .2f * moment.Lift * moment.Lift, moment.Mix(.15f, .58f), moment.Mix(.08f, .03f)),
        Limbs.Overhand,
        new(1, -.7f, .25f));
}
