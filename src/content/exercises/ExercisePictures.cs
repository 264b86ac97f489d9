namespace RepsAndRunway.Content;

/// <summary>Registers the picture of each exercise that its row in the list shows.</summary>
public static class ExercisePictures
{
    private const float Pitch = 10, CloseUpBelowHips = .16f;
    private static readonly Look Sitter = new(State: 3);

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            foreach (var type in ExerciseSetup.Of(gender).Keys)
                Resources.Register(gender.Picture($"exercise/{type}").Name, () => Picture(gender, type));
        }
    }

    /// <summary>From the front, as high up as the gym's camera looks at the exercise.</summary>
    public static Framing View(Exercise exercise) => new() { Yaw = 0, Pitch = Pitch + exercise.Overlook, Keeps = IsAboveFloor };

    private static Portrait Picture(Gender gender, AnimType type)
    {
        var exercise = Repertoire.ExerciseOf(gender, type);
        var shot = View(exercise) with { Size = new(192) };
        if (exercise.CloseUp)
        {
            float hips = new Moment(exercise, Physique.Of(gender, Sitter.State), exercise.Pictured).Pose.Hips.Y;
            shot = shot with { Keeps = IsBodyOrWeight, Lowest = hips - CloseUpBelowHips };
        }

        return shot.Of(() => new Athlete(gender, Sitter).Demonstrating(type));
    }

    private static bool IsAboveFloor(Model model) => model is not ContactShadow && model.Parent is not YogaMat;

    private static bool IsBodyOrWeight(Model model) => model.Parent is Figure or HandWeight or TwoHandWeight;
}
