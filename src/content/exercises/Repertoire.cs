/*
 * Pairs each gender's animator state names with exercises, and its equipment positions with
 * functions that build the pieces. Athlete turns States into clips and calls BuildMachines once
 * for its own set, while ExerciseOf goes from an AnimType through ExerciseSetup to a state name
 * and then to the exercise. Both tables are shared, but the machines are built anew on each call,
 * so athletes don't share pieces.
 */
namespace RepsAndRunway.Content;

/// <summary>One gender's animator states, and its equipment at the positions that <see cref="ExerciseSetup"/> names.</summary>
public sealed class Repertoire
{
    /// <summary>
    /// Positions 1 to 16 are all filled, so BuildMachines returns 17 entries, with an empty group
    /// at 0. Position 10 is a left-hand dumbbell, kept among the machines rather than in Athlete's
    /// Weights.
    /// </summary>
    private static readonly Repertoire Girl = new()
    {
        States = new()
        {
            ["Air_Bikes"] = AirBike.Exercise,
            ["Chess_Press"] = ChestPressMachine.Exercise,
            ["Chess_Press_2"] = BenchPresses.Barbell,
            ["Dips"] = DipStation.Exercise,
            ["Donkey_Kick"] = DonkeyKick.Exercise,
            ["Dumbbell_Triceps_Kickback"] = TricepsExtensions.Kickback,
            ["Inner_Thight"] = Adductor.Exercise,
            ["Leg_Press"] = LegPress.Exercise,
            ["Overhead_Tricep_extension"] = TricepsExtensions.Overhead,
            ["Pec_Deck"] = PecDeck.Exercise,
            ["Rope_pushdown"] = RopeStation.Exercise,
            ["Running"] = Treadmill.Run,
            ["Running_Idle"] = Treadmill.Walk,
            ["Seated_biped_curl"] = BicepsCurl.Exercise,
            ["Sit_up"] = SitUp.Exercise,
            ["Squad"] = Squats.Barbell,
            ["Squad_2"] = Squats.Kettlebell,
            ["Squad_fat"] = Squats.Half,
        },
        Machines = new()
        {
            [1] = () => new ChestPressMachine(),
            [2] = () => new Equipment("Bench and barbell") { Children = [Bench.WithRack(), TwoHandWeight.Barbell()] },
            [3] = () => new Adductor(),
            [4] = () => new LegPress(),
            [5] = () => new PecDeck(),
            [6] = () => new RopeStation(),
            [7] = () => new Treadmill(),
            [8] = TwoHandWeight.Barbell,
            [9] = TwoHandWeight.Kettlebell,
            [10] = () => new HandWeight(Gender.Girl, BodySide.Left),
            [11] = () => new DipStation(),
            [12] = () => new Bench(),
            [13] = () => new Chair(BicepsCurl.Seating),
            [14] = YogaMat.ForSitUps,
            [15] = () => new AirBike(),
            [16] = YogaMat.ForKicks,
        },
    };

    /// <summary>
    /// The same key can mean another motion than for the girl: "Chess_Press" is the barbell bench
    /// press here and the machine press there. Position 3 has no entry and becomes an empty group,
    /// which keeps 4 to 14 in their places.
    /// </summary>
    private static readonly Repertoire Boy = new()
    {
        States = new()
        {
            ["Barbell_Lunges"] = Lunge.Exercise,
            ["Chess_Press"] = BenchPresses.Barbell,
            ["Chess_Press_2"] = BenchPresses.Dumbbells,
            ["Dips"] = DipStation.Exercise,
            ["Dumbel_tricep_KickBack"] = TricepsExtensions.Kickback,
            ["Dumbell_Push"] = ShoulderPresses.Standing,
            ["Hand_press"] = ShoulderPresses.OneArm,
            ["Hip_thrusts"] = HipThrust.Exercise,
            ["Incline_Dumbbell_Press"] = BenchPresses.Incline,
            ["Leg_curl"] = LegCurl.Exercise,
            ["Leg_press_machine"] = LegPress.Exercise,
            ["OverHead_tricep_extension"] = TricepsExtensions.Overhead,
            ["Reverse_grip_lat_pulldown"] = LatPulldown.Exercise,
            ["Rope_pushdown"] = RopeStation.Exercise,
            ["Sit_up"] = SitUp.Exercise,
            ["Squad"] = Squats.Barbell,
        },
        Machines = new()
        {
            [1] = Bench.WithHeadRest,
            [2] = () => new Chair(ShoulderPresses.Seating),
            [4] = () => new LegCurl(),
            [5] = () => new LegPress(),
            [6] = Bench.WithRack,
            [7] = () => new CableStation(),
            [8] = TwoHandWeight.Barbell,
            [9] = () => new DipStation(),
            [10] = HipThrust.BenchAcross,
            [11] = () => new Bench(),
            [12] = () => new Chair(BenchPresses.InclineSeating),
            [13] = () => new Bench(),
            [14] = YogaMat.ForSitUps,
        },
    };

    /// <summary>
    /// Keys are matched exactly, capitals included, against the State names in ExerciseSetup, so a
    /// respelling must be made in both.
    /// </summary>
    public required OrderedDictionary<string, Exercise> States { get; init; }

    /// <summary>
    /// Keys are list positions, not a count. BuildMachines sizes its array by the highest key, so
    /// the table must not be empty.
    /// </summary>
    private Dictionary<int, Func<Equipment>> Machines { get; init; } = [];

    /// <summary>
    /// Any value other than Girl gets the boy's repertoire.
    /// </summary>
    public static Repertoire Of(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    /// <summary>
    /// Both lookups throw on a missing key, so a type needs a setup and that setup's state needs an
    /// entry in States.
    /// </summary>
    public static Exercise ExerciseOf(Gender gender, AnimType type) => Of(gender).States[ExerciseSetup.Of(gender)[type].State];

    /// <summary>A position that no exercise uses holds an empty group.</summary>
    public Equipment[] BuildMachines() =>
        [.. Enumerable.Range(0, Machines.Keys.Max() + 1).Select(slot => Machines.GetValueOrDefault(slot)?.Invoke() ?? new("Unused"))];
}
