namespace RepsAndRunway.Playtest;

public enum Stage
{
    New,
    MidCareer,
    Finished,
}

/// <summary>The save that the monkey starts from. Consecutive seeds go through every combination.</summary>
public sealed record Opening(Stage Stage, bool HasTutorial, bool InDebugMode)
{
    private const int SeedsPerDebugMode = 5;

    /// <summary>Every feature has opened by this level, and mid-career saves lie on both sides of each opening.</summary>
    private const int HighestMidLevel = 26;

    public static Opening OfSeed(int seed) =>
        new((Stage)((uint)seed % Enum.GetValues<Stage>().Length), int.IsOddInteger(seed), seed % SeedsPerDebugMode == 0);

    internal void Prepare(Sandbox sandbox, Random random)
    {
        var gender = random.Pick(Enum.GetValues<Gender>());
        if (Stage == Stage.MidCareer)
            sandbox.SaveCareer(random.Next(2, HighestMidLevel + 1), gender, upgradesShort: 1);
        else if (Stage == Stage.Finished)
            sandbox.Play(player => player.FinishCareer(gender));

        // A bare run leaves preferences and no save, so a new player is still new.
        sandbox.Bare(_ =>
        {
            // A tutorial that begins in the middle of a career is what a player gets who has lost the preferences.
            TutorialManager.IsTutorial = HasTutorial;
            TutorialManager.TutorialStep = (int)(HasTutorial ? Lesson.Greeting : Lesson.Catwalk);
            Prefs.SetInt(nameof(DebugMode), InDebugMode ? 1 : 0);
        });
    }
}
