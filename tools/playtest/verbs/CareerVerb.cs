/*
 * Plays one career by pointer in a single sandbox and prints its pace: a line for each level the
 * diary reports, then the totals. An error that the game logged fails the verb only after the
 * totals are out, so the figures of a bad run can still be read.
 */
namespace RepsAndRunway.Playtest;

internal sealed class CareerVerb : IVerb
{
    public string Usage => "[--boy] [--no-videos] [--until LEVEL]: plays from the first start by pointer alone, and prints the pace";

    public void Run(CommandLine line)
    {
        // The options are taken out here, so whatever Rest still finds, word or option, ends the
        // run before a sandbox is made.
        var plan = new CareerPlan(line.Flag("--boy") ? Gender.Boy : Gender.Girl, !line.Flag("--no-videos"), line.Number("--until"));
        if (line.Rest().Count > 0)
            throw new PlaytestException($"Usage: career {Usage}");

        using var sandbox = line.NewSandbox();
        sandbox.Play(player =>
        {
            var career = new Career(player, plan);
            // Subscribed before Play, or the levels reached until then would go unprinted.
            career.Diary.LevelReached += PrintLevel;
            career.Play();
            PrintTotals(career.Diary);
            if (career.Diary.Errors.FirstOrDefault() is { } error)
                throw new PlaytestException($"The first error that the game logged: {error}");
        });
    }

    private static void PrintLevel(int level)
    {
        // With 40 levels in the list, 40 prints as 40 and 41 as max.
        string shown = level > DataManager.CharacterAsset.PlayerLevelList.Count ? "max" : $"{level}";
        Print($"level={shown} minutes={CareerDiary.Played.TotalMinutes:0.0}");
    }

    private static void PrintTotals(CareerDiary diary)
    {
        int owned = RoomInventory.Pieces.Count(piece => piece.isUnlocked), pieces = RoomInventory.Pieces.Count();
        Print($"diamonds_earned={diary.DiamondsEarned} room_price={RoomInventory.Price} decor={owned}/{pieces}");

        string weight = UIMainScreen.Instance.weightText.Text;
        double hours = CareerDiary.Played.TotalHours;
        Print($"weight={weight} hours={hours:0.00} longest_wait_s={diary.LongestWaitSeconds:0} errors={diary.Errors.Count}");
    }

    /// <summary>A run has its sandbox's culture, which figures must not follow.</summary>
    private static void Print(FormattableString figures) => Console.WriteLine(FormattableString.Invariant(figures));
}
