/*
 * Defines the three motions of the duel as functions from a phase to a pose: Kick for the winner,
 * Fall and then Dazed for the loser. ContestantAnimator plays them, fires the hit at Impact and
 * goes from Fall to Dazed. Travel is part of the poses, since the hips and feet move relative to
 * the figure. Fall ends in Dazed's first pose, so the two must be changed together.
 */
namespace RepsAndRunway.Content;

/// <summary>The winner's kick, and how the loser lands on the seat of the pants.</summary>
internal static class Fight
{
    /// <summary>The phase at which the kick lands.</summary>
    public const float Impact = .57f;

    private const float Lunge = .56f, SeatZ = -.38f;

    /// <summary>Guard up, a hop in, a front kick and a hop back.</summary>
    public static readonly Exercise Kick = new(1.6f, moment =>
    {
        var body = moment.Body;
        // The lunge is out from .46 to .76 and back at 0 by .96, so the clip ends where it began.
        float ahead = Lunge * moment.Pulse(.28f, .46f, .76f, .96f);
        // Two hops that peak at .37 and .86. Each begins just before the lunge moves and ends just
        // after it, so the standing foot is in the air while the body travels and does not slide.
        float hop = .13f * (moment.Pulse(.26f, .37f, .37f, .48f) + moment.Pulse(.74f, .86f, .86f, .98f));
        float crouch = .04f + .08f * moment.Pulse(.08f, .22f, .24f, .32f);
        // The knee comes up first and the shin snaps out after it. The snap is full exactly at
        // Impact, when the hit is reported, and is gone before the knee is down.
        float knee = moment.Pulse(.34f, .5f, .68f, .84f), snap = moment.Pulse(.5f, Impact, .64f, .74f);
        var hips = new Vector3(0, Rig.HipHeight - crouch + hop, ahead + .08f * snap);
        var kicking = Limbs.Leg(hips + Vector3.UnitX * body.HipX, float.Lerp(108, 102, snap), float.Lerp(5, 100, snap), pointed: 10);
        // The foot takes on both hop and lunge, so it stays under the hips. It is built for the
        // left side, and the right leg mirrors it.
        LegPose Planted(float z) => new(new(body.HipX + .03f, hop, ahead + z)) { Knee = Vector3.UnitZ };
        return new Pose
        {
            Hips = hips,
            HipsTurn = new(6 - 16 * knee - 12 * snap, -14 * knee, 0),
            Spine = new(6 + 4 * knee, 18 * knee, 0),
            Head = new(-6 + 14 * snap, 0, 0),
            LeftArm = Guard(body, .2f - .1f * snap),
            RightArm = Guard(body, .32f).Mirrored,
            LeftLeg = LegPose.Lerp(Planted(-.12f), kicking, knee),
            RightLeg = Planted(.1f * (1 - knee)).Mirrored,
            Effort = .5f + .5f * knee,
        }.WithArmsOnChest();
    });

    public static readonly Exercise Dazed = new(1.8f, moment =>
    {
        var (body, hips) = (moment.Body, new Vector3(0, moment.Body.Seat + .02f, SeatZ));
        return new Pose
        {
            Hips = hips,
            HipsTurn = new(-24, 0, 0),
            Spine = new(8 + 3 * moment.Wave(1, .25f), 0, 4 * moment.Wave()),
            Head = new(6 + 9 * moment.Wave(1, .25f), 0, 13 * moment.Wave()),
            Arms = Limbs.Propped(new(body.ShoulderX + .14f, 0, SeatZ - .3f)),
            Legs = Limbs.Leg(hips + Vector3.UnitX * body.HipX, thigh: 102, shin: 72, pointed: 12, outwards: .22f),
            Joy = -1,
        };
    });

    /// <summary>
    /// Two stages that split at phase .35, about .22 seconds in: thrown back off the feet, then
    /// down onto the seat.
    /// </summary>
    public static readonly Exercise Fall = new(.62f, moment =>
    {
        var (body, hips) = (moment.Body, new Vector3(0, .98f, SeatZ * .7f));
        var flying = new Pose
        {
            Hips = hips,
            HipsTurn = new(-34, 0, 0),
            Spine = new(24, 0, 0),
            Head = new(14, 0, 0),
            Arms = Limbs.Arm(body, Limbs.Swing(105, .5f), Limbs.Swing(135, .3f)) with { Grip = 0 },
            Legs = Limbs.Leg(hips + Vector3.UnitX * body.HipX, thigh: 72, shin: 40, pointed: 25, outwards: .2f),
            Joy = -1,
        }.WithArmsOnChest();
        // Slows towards the flying pose: at phase .175, half of this stage, three quarters of the
        // way is done.
        var struck = Pose.Lerp(Pose.Standing(body) with { Joy = -1 }, flying, Ease.OutQuad.At(moment.Phase / .35f));
        // Before .35 the ease's input is negative and has to count as 0, leaving the struck pose
        // alone. It then speeds up like a fall: at .675 a quarter of the way is done, and at 1 the
        // pose is Dazed at phase 0.
        return Pose.Lerp(struck, Dazed.PoseAt(moment with { Phase = 0 }), Ease.InQuad.At((moment.Phase - .35f) / .65f));
    });

    private static ArmPose Guard(Physique body, float ahead) =>
        Limbs.Holding(new(body.ShoulderX * .75f, 1.36f, body.Chest * .4f + ahead), default, new(.4f, -1, 0));
}
