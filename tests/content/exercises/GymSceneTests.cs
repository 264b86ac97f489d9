/*
 * Runs the gym scene frame by frame and checks what a player would notice: jumps between
 * exercises, allocations while one loops, and the answer to touch. Each test enters through
 * EnterGym and then drives the scene with the player's steps, presses and drags. Exercises follow
 * one another in a single scene, so each is entered from the last.
 */
namespace RepsAndRunway.Tests;

public sealed class GymSceneTests
{
    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Every_exercise_is_entered_without_a_jump_and_then_allocates_nothing(Gender gender) => Hub.RunOnce(player =>
    {
        const float LongestStep = .2f;
        var figure = EnterGym(player, gender).Figure;
        var animator = figure.Get<Animator>()!;
        foreach (var (type, setup) in ExerciseSetup.Of(gender))
        {
            animator.PostEvent(EventID.OnChangeAnimation, new MessagerExercie { animType = type });
            Assert.Equal(setup.State, animator.Current.Name);

            // The fade and a whole cycle, including the seam of the loop.
            while (animator.Seconds < animator.Current.Length + .1f)
            {
                // Taken before the step, so the difference is the movement of a single frame.
                var (head, foot) = (figure.Head.Position, figure.LeftFoot.Position);
                player.Step();
                float step = Math.Max(Vector3.Distance(head, figure.Head.Position), Vector3.Distance(foot, figure.LeftFoot.Position));
                Assert.True(step < LongestStep, $"{type} jumps {step} m at {animator.Seconds} s");
            }

            // The loop above has already played the fade and a full cycle, so allocations on first
            // use are not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Wait(animator.Current.Length);
            // The type is paired with the byte count only so that a failure names the exercise.
            Assert.Equal((type, 0), (type, GC.GetAllocatedBytesForCurrentThread() - before));
        }
    });

    [Fact]
    public void A_tap_brings_sweat_and_a_drag_turns_the_athlete() => Hub.RunOnce(player =>
    {
        var athlete = EnterGym(player, Gender.Boy);
        var chest = Camera.Main!.ToScreen(Rig.Ribs);

        player.Press(chest);
        Assert.True(athlete.FindAll<ParticleSystem>().Single().IsPlaying);
        // A press without movement must not count as a drag.
        Assert.Equal(0, athlete.LocalAngles.Y);

        player.Drag(chest, chest + new Vector2(200, 0), seconds: 1);
        // Over 200 units this allows .275 to .35 degrees for each.
        Assert.InRange(athlete.LocalAngles.Y, 55, 70);
    });

    private static Athlete EnterGym(Player player, Gender gender)
    {
        // The gender must be saved before the scene loads, and a step run before the athlete is
        // looked up.
        SaveUtils.SaveGender = (int)gender;
        Scenes.Load(GymScene.Name);
        player.Step();
        return Scenes.FindLive<Athlete>().Single();
    }
}
