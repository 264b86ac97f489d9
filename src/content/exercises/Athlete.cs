/*
 * Builds a figure with the machines and weights of its gender, and an animator with three idles
 * and one clip per repertoire state. Each clip calls Sample, which stores the moment and eases the
 * pose, turn, centring and camera values by the clip's weight. Arrange, hooked to the animator's
 * Sampled event, then places platform, gear and shadow from those fields, so it needs a Sample
 * before it. Demonstrating takes the same two steps by hand for a still.
 */
namespace RepsAndRunway.Content;

/// <summary>A figure with all of its equipment, turned and centred to show whichever exercise it does.</summary>
public sealed class Athlete : SceneObject
{
    private const float FadeSeconds = .32f;

    private readonly SceneObject platform = new("Platform");
    private readonly Equipment gear = new("Equipment");
    private readonly BodyShadow shadow = new();
    private Moment moment;
    private float facing, middle, ground;

    public Athlete(Gender gender, Look? look = null)
        : base($"{gender} athlete")
    {
        Figure = platform.Add(new Figure(gender, look));
        Figure.Add(shadow);
        Machines = Repertoire.Of(gender).BuildMachines();
        // The order is a contract: ExerciseSetup's Attached names these by position, 0 for left, 1
        // for right and 2 for the long dumbbell.
        Weights = [new HandWeight(gender, BodySide.Left), new HandWeight(gender, BodySide.Right), TwoHandWeight.LongDumbbell()];
        foreach (var piece in Machines.Concat(Weights))
            gear.Add(piece).Active = false;
        // Add returns the child, so the gear goes under the platform and turns and shifts together
        // with the figure.
        Add(platform).Add(gear);

        var animator = Figure.Animate(
        [
            Clip("Idle", Idles.Waiting) with { Trigger = "reset_all" },
            Clip("Idle_Decor", Idles.Admiring),
            Clip("Idle_Happy", Idles.Cheering) with { Loops = false, Next = "Idle_Decor" },
            .. Repertoire.Of(gender).States.Select(state => Clip(state.Key, state.Value)),
        ]);
        animator.Sampled += Arrange;
    }

    public Figure Figure { get; }

    public IReadOnlyList<Equipment> Machines { get; }

    public IReadOnlyList<Equipment> Weights { get; }

    /// <summary>The current <see cref="Exercise.Zoom"/>, eased like the pose.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>The current <see cref="Exercise.Overlook"/>, eased likewise.</summary>
    public float Overlook { get; private set; }

    /// <summary>Stands still in an exercise, with its equipment: for pictures and tests. Without a phase, as it is pictured.</summary>
    public Athlete Demonstrating(AnimType type, float? phase = null)
    {
        var setup = ExerciseSetup.Of(Figure.Gender)[type];
        foreach (var (position, machine) in Machines.Index())
            machine.Active = setup.Rig.Contains(position);
        foreach (var (position, weight) in Weights.Index())
            weight.Active = setup.Attached.Contains(position);

        var exercise = Repertoire.ExerciseOf(Figure.Gender, type);
        // Full weight replaces whatever was blended before, so the still doesn't depend on an
        // earlier pose.
        Sample(exercise, phase ?? exercise.Pictured, weight: 1);
        Figure.Show(Figure.Pose);
        Arrange();
        return this;
    }

    /// <summary>
    /// Seconds become a phase here: 1 second into a 4-second cycle is phase .25.
    /// </summary>
    private Clip Clip(string state, Exercise exercise) =>
        new(state, exercise.Seconds, (seconds, weight) => Sample(exercise, seconds / exercise.Seconds, weight)) { Fade = FadeSeconds };

    private void Sample(Exercise exercise, float phase, float weight)
    {
        const float SmallestGear = .3f;
        moment = new Moment(exercise, Figure.Physique, phase);
        Figure.Blend(moment.Pose, weight);
        facing = float.Lerp(facing, exercise.Facing, weight);
        middle = float.Lerp(middle, exercise.Middle, weight);
        ground = float.Lerp(ground, exercise.Ground, weight);
        Zoom = float.Lerp(Zoom, exercise.Zoom, weight);
        Overlook = float.Lerp(Overlook, exercise.Overlook, weight);

        // New equipment springs up from the floor while the body finds its place on it.
        gear.LocalScale = new Vector3(float.Lerp(SmallestGear, 1, Ease.OutBack.At(weight)));
    }

    private void Arrange()
    {
        platform.LocalRotation = Turns.Around(Vector3.UnitY, facing);
        // Turning the offset too brings the point at z = middle onto the origin, whatever the
        // facing.
        platform.LocalPosition = Vector3.Transform(-Vector3.UnitZ * middle, platform.LocalRotation);
        Figure.LocalPosition = Vector3.UnitY * ground;
        // The gear gets the blended pose, so weights stay in the hands during a fade.
        gear.Follow(moment, Figure.Pose);
        shadow.Follow(Figure);
    }
}
