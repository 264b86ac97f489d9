namespace RepsAndRunway.Playtest;

/// <summary>Every exercise at the start and the far end of its repetition, in the heaviest and the fittest body; and its picture.</summary>
internal sealed class ExercisesPage : IGalleryPage
{
    private const int ExercisesOnSheet = 6;
    private static readonly Framing Shot = new() { Size = new(320), Yaw = 0, Pitch = 14 };

    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        var pictures = new ContactSheet(player, columns: 12, 112, 112) { Backdrop = Palette.Violet };
        foreach (var gender in Enum.GetValues<Gender>())
        {
            foreach (var (number, types) in ExerciseSetup.Of(gender).Keys.Chunk(ExercisesOnSheet).Index())
            {
                var sheet = new ContactSheet(player, columns: 4, (int)Shot.Size.X, (int)Shot.Size.Y);
                foreach (var type in types)
                {
                    AddRepetition(sheet, gender, type);
                    pictures.Add($"{type}", gender.Picture($"exercise/{type}"));
                }

                sheet.Save($"exercises-{gender.Folder()}-{number + 1}");
            }
        }

        pictures.Save("exercise-pictures");
    });

    private static void AddRepetition(ContactSheet sheet, Gender gender, AnimType type)
    {
        float farEnd = Repertoire.ExerciseOf(gender, type).FarEnd;
        foreach (int state in (int[])[0, Physique.States - 1])
        {
            foreach (float phase in (float[])[0, farEnd])
            {
                var portrait = Shot.Of(() => new Athlete(gender, new(state)).Demonstrating(type, phase));
                sheet.Add($"{type}, {(phase == 0 ? "start" : "end")}", portrait.Arrange());
            }
        }
    }
}
