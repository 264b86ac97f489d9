namespace RepsAndRunway.Tests;

public sealed class TutorialRestartTests
{
    /// <summary>Every part of every step, and the moment after its last part.</summary>
    public static TheoryData<Lesson, int> Moments
    {
        get
        {
            TheoryData<Lesson, int> moments = [];
            foreach (var lesson in Enum.GetValues<Lesson>())
            {
                for (int part = 0; part <= lesson.Parts; part++)
                    moments.Add(lesson, part);
            }

            return moments;
        }
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void AfterARestartTheHandLeadsOnToTheNextStep(Lesson lesson, int part)
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player =>
        {
            player.StartAt(lesson);
            player.PlayUntil(() => Learner.Progress == (lesson, part));
        });

        sandbox.Now += TimeSpan.FromHours(1);
        sandbox.Play(player =>
        {
            player.EnterGym(skipTutorial: false);
            bool startsOver = lesson == Lesson.Catwalk || (part == 1 && (lesson.IsBooster || lesson is Lesson.Upgrades or Lesson.Decor));
            Assert.Equal((lesson, startsOver ? 0 : part), Learner.Progress);

            player.PlayUntil(() => TutorialManager.CurrentLesson > lesson || GameStateManager.CurrentState != GameState.Idle);
            if (lesson == Lesson.Catwalk)
                Assert.NotEqual(GameState.Idle, GameStateManager.CurrentState);
            else
                Assert.Equal(lesson + 1, TutorialManager.CurrentLesson);
            Assert.False(Gym.Screen.isShowDecore);
        });
    }
}
