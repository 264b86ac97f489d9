/*
 * Checks that the tutorial can be left at any of its parts and still be finished. The table says
 * where each quit resumes; the test flattens it into a list of moments, and Resume plays one
 * session for each pair of neighbours, checking the place of return and then playing on to the
 * next moment. The sessions share one sandbox and each builds on the save of the one before, so
 * their order matters.
 */
namespace RepsAndRunway.Tests;

public sealed class TutorialRestartTests
{
    /// <summary>For each step, the part at which it is resumed after a restart at each of its parts, and after its last.</summary>
    private static readonly (Lesson Lesson, int[] Resumed)[] Restarts =
    [
        (Lesson.Greeting, [0, 1]),
        (Lesson.Goal, [0, 1]),
        (Lesson.Money, [0, 1]),
        (Lesson.Exercise, [0, 1, 2]),
        (Lesson.Tapping, [0, 1]),
        (Lesson.Turning, [0, 1]),
        (Lesson.Upgrades, [0, 0, 2, 3]),
        (Lesson.Gifts, [0, 1]),
        (Lesson.AutoTap, [0, 0, 2]),
        (Lesson.InstantMoney, [0, 0, 2]),
        (Lesson.Interlude, [0, 1]),
        (Lesson.OtherCharacter, [0, 1]),
        (Lesson.DoubleIncome, [0, 0, 2]),
        (Lesson.Decor, [0, 0, 2, 3]),
        (Lesson.Quests, [0, 1]),
        (Lesson.Achievements, [0, 1]),
        (Lesson.DailyReward, [0, 1]),
        (Lesson.Catwalk, [0, 0]),
    ];

    [Fact]
    public void A_player_who_restarts_at_every_step_and_part_is_still_led_into_the_contest()
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player => player.EnterGym(skipTutorial: false));

        // The index in Resumed is the part at which the player quits. The Upgrades row [0, 0, 2,
        // 3] gives four moments, of which the second says that a quit at part 1 goes back to part
        // 0.
        var moments = Restarts
            .SelectMany(row => row.Resumed.Select((resumed, part) => (row.Lesson, Part: part, Resumed: resumed)))
            .ToList();

        // The interlude completes itself as it begins, so nobody can quit before that.
        moments.Remove((Lesson.Interlude, 0, 0));
        // Zipping the list with itself shifted by one pairs neighbours, so the table must stay in
        // the order in which the lessons are played.
        foreach (var (last, next) in moments.Zip(moments.Skip(1)))
            Resume(sandbox, last.Lesson, last.Resumed, next.Lesson, next.Part);

        sandbox.Play(player =>
        {
            player.EnterGym(skipTutorial: false);
            player.DoAsShown();
            player.AwaitContest();
            player.Press("Start contest");
            Assert.False(TutorialManager.IsTutorial);
        });
    }

    /// <summary>
    /// The first pair is where the session must resume, as given by the table, which may lie before
    /// the part where the last session ended. The second pair is where this session is left.
    /// </summary>
    private static void Resume(Sandbox sandbox, Lesson lesson, int part, Lesson toLesson, int toPart)
    {
        sandbox.Now += TimeSpan.FromHours(1);
        sandbox.Play(player =>
        {
            player.Step();
            Assert.Equal((lesson, part), Learner.Progress);
            // Tuples compare by lesson first and then by part. Waiting for "at or past" also stops
            // when the target is jumped over, and the next line then names the place reached
            // instead of the loop running to its limit.
            player.PlayUntil(() => Learner.Progress.CompareTo((toLesson, toPart)) >= 0);
            Assert.Equal((toLesson, toPart), Learner.Progress);
        });
    }
}
