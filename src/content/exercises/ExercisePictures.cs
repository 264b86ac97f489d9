namespace RepsAndRunway.Content;

/// <summary>Registers the pictures of the exercises that their rows in the list show, in every look the player can choose.</summary>
public static class ExercisePictures
{
    private const float Pitch = 10, CloseUpBelowHips = .16f;

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            Resources.RegisterFamily<Portrait>($"{gender.Pictures()}exercise/", name =>
                name.Split('/') is [var type, var look] && Enum.TryParse(type, out AnimType exercise)
                && ExerciseSetup.Of(gender).ContainsKey(exercise) && Looks.Named(gender, look) is { } sitter
                    ? () => Picture(gender, exercise, sitter)
                    : null);
        }
    }

    /// <summary>From the front, as high up as the gym's camera looks at the exercise.</summary>
    public static Framing View(Exercise exercise) => new() { Yaw = 0, Pitch = Pitch + exercise.Overlook, Keeps = IsAboveFloor };

    private static Portrait Picture(Gender gender, AnimType type, Look sitter)
    {
        var exercise = Repertoire.ExerciseOf(gender, type);
        var shot = View(exercise) with { Size = new(192) };
        if (exercise.CloseUp)
        {
            float hips = new Moment(exercise, Physique.Of(gender, sitter.State), exercise.Pictured).Pose.Hips.Y;
            shot = shot with { Keeps = IsBodyOrWeight, Lowest = hips - CloseUpBelowHips };
        }

        return shot.Of(() => new Athlete(gender, sitter).Demonstrating(type));
    }

    private static bool IsAboveFloor(Model model) => model is not ContactShadow && model.Parent is not YogaMat;

    private static bool IsBodyOrWeight(Model model) => model.Parent is Figure or HandWeight or TwoHandWeight;
}
