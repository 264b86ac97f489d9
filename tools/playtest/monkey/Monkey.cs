namespace RepsAndRunway.Playtest;

/// <summary>
/// Plays at random over many runs, and fails at the first thing that should never happen. The sandbox's seed decides the save that it
/// starts from and every move, so a failure can be had again.
/// </summary>
public sealed class Monkey(Sandbox sandbox)
{
    private const int LongestRunSeconds = 900, LongestBriefRunSeconds = 8, LongestSpellSeconds = 120;
    private const double BriefRunShare = .2;

    /// <summary>Slow frames put into one frame what otherwise comes in turn.</summary>
    private static readonly int[] FrameRates = [60, 60, 30, 10];

    private readonly Random random = new(sandbox.Seed);

    public Opening Opening { get; } = Opening.OfSeed(sandbox.Seed);

    public Trail Trail { get; } = new();

    /// <summary>A failure says what the last steps were.</summary>
    public void Play(double minutes)
    {
        try
        {
            PlayRuns(minutes);
        }
        catch (Exception failure)
        {
            throw new PlaytestException(string.Join('\n', ["The last steps:", .. Trail.LastSteps, PlaytestException.Describe(failure)]));
        }
    }

    private void PlayRuns(double minutes)
    {
        var absence = new Absence(sandbox, random, Trail);
        Opening.Prepare(sandbox, random);
        while (true)
        {
            int longest = random.Chance(BriefRunShare) ? LongestBriefRunSeconds : LongestRunSeconds;
            double end = Math.Min(Trail.Seconds + random.NextDouble() * longest, minutes * 60);
            sandbox.Play(player => PlayRun(player, absence, end));
            if (Trail.Seconds >= minutes * 60)
                break;
            absence.Pass();
        }

        sandbox.Play(player => LookBack(player, absence));
    }

    private void PlayRun(Player player, Absence absence, double end)
    {
        int frameRate = random.Pick(FrameRates);
        player.FrameSeconds = 1f / frameRate;
        var watchdog = Arrive(player, absence, $"start at {Time.Now:s} with {frameRate} frames a second");
        var antics = new Antics(player, random, Trail);
        bool GoesOn() => Trail.Seconds < end && !App.QuitRequested;
        while (GoesOn())
        {
            antics.ChangeMood();
            for (double spellEnd = Trail.Seconds + random.Next(LongestSpellSeconds); GoesOn() && Trail.Seconds < spellEnd;)
            {
                antics.PerformOne();
                watchdog.Check();
            }

            if (GoesOn())
                new WayHome(player, random, Trail, watchdog).Find();
        }

        absence.Begin();
    }

    /// <summary>Whatever state the last run was left in, the game must start from it.</summary>
    private void LookBack(Player player, Absence absence) =>
        new WayHome(player, random, Trail, Arrive(player, absence, "start once more")).Find();

    private Watchdog Arrive(Player player, Absence absence, string note)
    {
        Trail.Follow(player);
        Trail.Note(note);
        var watchdog = new Watchdog(player);
        player.Step();
        absence.End();
        return watchdog;
    }
}
