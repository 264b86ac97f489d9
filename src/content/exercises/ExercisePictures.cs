namespace RepsAndRunway.Content;

/// <summary>Registers the picture of each exercise that its row in the list shows.</summary>
public static class ExercisePictures
{
    private static readonly Look Model = new(State: 3);
    private static readonly Framing Shot = new() { Size = new(192), Yaw = 0, Pitch = 10, Zoom = .98f };

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            foreach (var type in ExerciseSetup.Of(gender).Keys)
                Resources.Register(gender.Picture($"exercise/{type}").Name, () => Shot.Of(() => new Athlete(gender, Model).Demonstrating(type)));
        }
    }
}
