/*
 * Tells AnimatorHelper what to play and which props to switch on for an exercise, with one table
 * for each gender. Of returns the girl's table for Gender.Girl and the boy's for any other value.
 * AnimatorHelper switches all props off before it looks the exercise up, so an exercise missing
 * from the table leaves them off and starts no state.
 */
using System.Collections.Immutable;

namespace RepsAndRunway.Game;

/// <summary>What an exercise needs of a gym model.</summary>
/// <param name="State">The animator state.</param>
/// <param name="Rig">The machines to switch on, as positions in <see cref="AnimatorHelper.ModelRig"/>.</param>
/// <param name="Attached">The hand weights, as positions in <see cref="AnimatorHelper.ModelAttached"/>.</param>
public sealed record ExerciseSetup(string State, ImmutableArray<int> Rig, ImmutableArray<int> Attached)
{
    /// <summary>
    /// Positions refer to the girl's own prop lists. The highest are 16 for machines and 2 for
    /// weights, so her lists need at least 17 and 3 entries. Seated_biped_curl, for example,
    /// switches on machine 13 and weights 0 and 1.
    /// </summary>
    private static readonly Dictionary<AnimType, ExerciseSetup> Girl = new()
    {
        [AnimType.Chess_Press] = new("Chess_Press", [1], []),
        [AnimType.Air_Bikes] = new("Air_Bikes", [15], []),
        [AnimType.Chess_Press_2] = new("Chess_Press_2", [2], []),
        [AnimType.Dips] = new("Dips", [11], []),
        [AnimType.Donkey_Kick] = new("Donkey_Kick", [16], []),
        [AnimType.Dumbbell_Triceps_Kickback] = new("Dumbbell_Triceps_Kickback", [10, 12], []),
        [AnimType.Inner_Thight] = new("Inner_Thight", [3], []),
        [AnimType.Overhead_Tricep_extension] = new("Overhead_Tricep_extension", [12], [2]),
        [AnimType.Pec_Deck] = new("Pec_Deck", [5], []),
        [AnimType.Rope_pushdown] = new("Rope_pushdown", [6], []),
        [AnimType.Running] = new("Running", [7], []),
        [AnimType.Seated_biped_curl] = new("Seated_biped_curl", [13], [0, 1]),
        [AnimType.Sit_up] = new("Sit_up", [14], []),
        [AnimType.Squad] = new("Squad", [8], []),
        [AnimType.Squad_2] = new("Squad_2", [9], []),
        [AnimType.Squad_fat] = new("Squad_fat", [8], []),
        [AnimType.Running_Idle] = new("Running_Idle", [7], []),
        [AnimType.Leg_Press] = new("Leg_Press", [4], []),
    };

    /// <summary>
    /// The same number may mean another prop here: Chess_Press uses machine 1 for the girl but 8
    /// and 6 for the boy. The state can differ from the key, as for Dumbbell_Triceps_Kickback, and
    /// must match the animator's spelling. Dumbell_Push needs no machine, so its first list is
    /// empty.
    /// </summary>
    private static readonly Dictionary<AnimType, ExerciseSetup> Boy = new()
    {
        [AnimType.Chess_Press] = new("Chess_Press", [8, 6], []),
        [AnimType.Chess_Press_2] = new("Chess_Press_2", [1], [0, 1]),
        [AnimType.Dips] = new("Dips", [9], []),
        [AnimType.Dumbbell_Triceps_Kickback] = new("Dumbel_tricep_KickBack", [13], [0]),
        [AnimType.Dumbell_Push] = new("Dumbell_Push", [], [0, 1]),
        [AnimType.Rope_pushdown] = new("Rope_pushdown", [7], []),
        [AnimType.Sit_up] = new("Sit_up", [14], []),
        [AnimType.Squad] = new("Squad", [8], []),
        [AnimType.Barbell_Lunges] = new("Barbell_Lunges", [8], []),
        [AnimType.Hand_press] = new("Hand_press", [2], [1]),
        [AnimType.Hip_thrusts] = new("Hip_thrusts", [8, 10], []),
        [AnimType.Incline_Dumbbell_Press] = new("Incline_Dumbbell_Press", [12], [0, 1]),
        [AnimType.Leg_curl] = new("Leg_curl", [4], []),
        [AnimType.Leg_press_machine] = new("Leg_press_machine", [5], []),
        [AnimType.OverHead_tricep_extension] = new("OverHead_tricep_extension", [11], [2]),
        [AnimType.Reverse_grip_lat_pulldown] = new("Reverse_grip_lat_pulldown", [7], []),
    };

    /// <summary>The exercises that a gender's model can do.</summary>
    public static IReadOnlyDictionary<AnimType, ExerciseSetup> Of(Gender gender) => gender == Gender.Girl ? Girl : Boy;
}
