/*
 * Shoots each lesson but the interlude in a sandbox of its own, so that no lesson starts from what
 * another left behind. The inner Shoot sets the lesson before it enters the gym, then alternates
 * between waiting for the pointing hand, taking a picture and following the hand.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Every part of every step of the tutorial, and its hints.</summary>
internal sealed class TutorialPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox)
    {
        foreach (var lesson in Enum.GetValues<Lesson>().Where(lesson => lesson != Lesson.Interlude))
        {
            using var machine = new Sandbox
            {
                Graphics = sandbox.Graphics,
                PictureSize = sandbox.PictureSize,
                ShotFolder = sandbox.ShotFolder,
            };
            machine.Play(player => Shoot(player, lesson));
        }
    }

    private static void Shoot(Player player, Lesson lesson)
    {
        // The lesson's number has two digits: part 1 of lesson 3 becomes tutorial-03-1.
        void Shot(string part)
        {
            player.Wait(.7f);
            player.Shot($"tutorial-{(int)lesson:00}-{part}");
        }

        player.SetLesson(lesson);
        player.EnterGym(skipTutorial: false);
        if (lesson.IsBooster)
        {
            player.Wait(3);
            Shot("0-flight");
        }

        for (int part = 0; part < lesson.Parts; part++)
        {
            player.AwaitHand();
            Shot($"{part}");
            player.FollowHand();
        }

        // These two lessons show a hand once more after their last part; it is shot but not
        // followed.
        if (lesson is Lesson.Turning or Lesson.OtherCharacter)
        {
            player.AwaitHand();
            Shot("hint");
        }
    }
}
