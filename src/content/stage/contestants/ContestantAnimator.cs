/*
 * Binds the contest's triggers to poses on one figure. The constructor builds an animator whose
 * clips turn time, or for the walk the distance covered, into a phase from 0 to 1, and Blend poses
 * the figure at that phase. OnAnimate keeps the distance up to date, and the kick's clip calls
 * back through the relay at the moment of impact.
 */
namespace RepsAndRunway.Content;

/// <summary>Gives a figure the contest's poses. The walk is driven by the ground covered, not by time, so the feet never slide.</summary>
internal sealed class ContestantAnimator : Component
{
    /// <summary>
    /// Not one of CatwalkPose's triggers: the death clip leads here by itself through Next.
    /// </summary>
    private const string Dazed = "Dazed";

    private readonly Figure figure;
    private readonly BodyShadow shadow;
    private Vector3 lastPosition;
    /// <summary>
    /// Only ever grows, whichever clip plays. The walk takes it modulo the stride: 2.6 metres over
    /// 1.04 is 2.5 strides, so a phase of .5.
    /// </summary>
    private float walked;

    /// <summary>
    /// The relay's OnEventAttack is called 1.6 * .57 = .912 seconds into the kick, so changing the
    /// length or Fight.Impact moves the hit along with the picture.
    /// </summary>
    public ContestantAnimator(Figure figure, EventAnimationCatwalk relay)
    {
        this.figure = figure;
        shadow = figure.Add(new BodyShadow());
        Animator = figure.Animate(
        [
            Playing(CatwalkPose.IdleStop, Poses.Waiting) with { Fade = .35f },
            new Clip(CatwalkPose.Walking, 1, (_, weight) => Blend(Strut.Motion, walked / Strut.Stride % 1, weight))
            {
                Trigger = CatwalkPose.Walking,
            },
            Playing(CatwalkPose.Idle, Poses.ForTheJudges) with { Fade = .35f },
            Playing(CatwalkPose.Kick, Fight.Kick) with
            {
                Loops = false,
                Events = [(Fight.Kick.Seconds * Fight.Impact, relay.OnEventAttack)],
            },
            Playing(CatwalkPose.Death, Fight.Fall) with { Loops = false, Fade = .06f, Next = Dazed },
            Playing(Dazed, Fight.Dazed),
            Celebrating(CatwalkPose.Finish, CatwalkPose.Win),
            Celebrating(CatwalkPose.Victory, CatwalkPose.VictoryType),
        ]);
    }

    public Animator Animator { get; }

    /// <summary>
    /// Without this the first frame would count the way from the origin to the starting place as
    /// walked.
    /// </summary>
    protected override void OnStart() => lastPosition = Owner.Position;

    protected override void OnAnimate()
    {
        walked += Vector3.Distance(lastPosition, Owner.Position);
        lastPosition = Owner.Position;
    }

    protected override void OnLateUpdate() => shadow.Follow(figure);

    private void Blend(Exercise motion, float phase, float weight) => figure.Blend(new Moment(motion, figure.Physique, phase).Pose, weight);

    private Clip Playing(string trigger, Exercise motion) =>
        new(trigger, motion.Seconds, (seconds, weight) => Blend(motion, seconds / motion.Seconds, weight)) { Trigger = trigger };

    /// <summary>
    /// The variant is read from the animator on each call, so it can be set after construction. It
    /// is cut to a whole number and wrapped, so with two celebrations 3 picks the second; it must
    /// not be negative.
    /// </summary>
    private Clip Celebrating(string trigger, string variant) => new(trigger, Poses.CelebrationSeconds, (seconds, weight) =>
        Blend(Poses.Celebrations[(int)Animator.GetFloat(variant) % Poses.Celebrations.Length], seconds / Poses.CelebrationSeconds, weight))
    {
        Trigger = trigger,
        Fade = .3f,
    };
}
