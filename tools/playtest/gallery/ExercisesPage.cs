/*
 * Saves, for each gender, contact sheets of up to six exercises, one row to an exercise, and a
 * single sheet of exercise pictures shared by the genders. Shoot cuts the set-ups into chunks and
 * hands each exercise to AddRepetition, which adds the start and the far end for each body state.
 * The chunk number and the place within it also choose the look of the matching picture, so one
 * loop feeds both kinds of sheet.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Every exercise at the start and the far end of its repetition, in every body, as the gym shows it; and its picture.</summary>
internal sealed class ExercisesPage : IGalleryPage
{
    private const int ExercisesOnSheet = 6;
    private const int Cell = 320;

    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        var pictures = new ContactSheet(player, columns: 12, 112, 112) { Backdrop = Palette.Violet };
        foreach (var gender in Enum.GetValues<Gender>())
        {
            foreach (var (number, types) in ExerciseSetup.Of(gender).Keys.Chunk(ExercisesOnSheet).Index())
            {
                var sheet = new ContactSheet(player, columns: 2 * Physique.States, Cell, Cell);
                foreach (var (place, type) in types.Index())
                {
                    AddRepetition(sheet, gender, type);

                    // The rows show the player's own look, so each picture is in another.
                    int look = number * ExercisesOnSheet + place;
                    // Place 2 on sheet 1 has look 1 * 6 + 2 = 8, and each remainder wraps that to
                    // the option's own count, so a short list starts again.
                    var (tone, outfit) = (look % Looks.Tones, look % Looks.Outfits(gender));
                    pictures.Add($"{type}", gender.Exercising(type, tone, outfit, look % Looks.Hairs(gender), look % Looks.HairColours));
                }

                sheet.Save($"exercises-{gender.Folder()}-{number + 1}");
            }
        }

        pictures.Save("exercise-pictures");
    });

    private static void AddRepetition(ContactSheet sheet, Gender gender, AnimType type)
    {
        var exercise = Repertoire.ExerciseOf(gender, type);
        var shot = ExercisePictures.View(exercise) with { Size = new(Cell) };
        for (int state = 0; state < Physique.States; state++)
        {
            // Two phases for each state fill the 2 * Physique.States columns exactly; a third
            // would break the rows.
            foreach (float phase in (float[])[0, exercise.FarEnd])
            {
                var portrait = shot.Of(() => new Athlete(gender, new(state)).Demonstrating(type, phase));
                sheet.Add($"{type}, {state}, {(phase == 0 ? "start" : "end")}", portrait.Arrange());
            }
        }
    }
}
