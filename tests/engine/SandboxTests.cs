/*
 * Checks the sandbox that the other tests rely on: what is reset between runs, what persists, and
 * how failures and results get out. Bare runs several times on one sandbox, while BareOnce stands
 * for a single run.
 */
namespace RepsAndRunway.Tests;

public class SandboxTests
{
    [Theory]
    [InlineData(Key.Escape)]
    public void A_second_run_has_fresh_statics_and_the_same_folder_and_clock(Key captured)
    {
        using var sandbox = new Sandbox();
        var start = sandbox.Now;
        long frames = 0;
        sandbox.Bare(player =>
        {
            Prefs.SetInt("key", 7);
            player.Key(captured);
            player.Wait(2);
            frames = Time.Frame;
        });

        // At 60 frames a second, two seconds are 120 frames, which leaves one for the key press.
        Assert.Equal(121, frames);
        Assert.Equal(2, (sandbox.Now - start).TotalSeconds, .1);
        // The frame count starts at 0 again, while the stored preference is still 7.
        sandbox.Bare(_ => Assert.Equal((0, 7), (Time.Frame, Prefs.GetInt("key"))));
    }

    [Fact]
    public void A_logged_exception_fails_the_run()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Sandbox.BareOnce(player =>
        {
            // The exception is thrown inside the engine's step, which does not pass it on to the
            // test directly; the run itself must fail with it.
            Tween.Call(0, () => throw new InvalidOperationException("boom"));
            player.Step();
        }));
        Assert.Contains("boom", failure.Message);
    }

    [Fact]
    public void What_a_run_assigns_or_fills_is_seen_after_it()
    {
        // Captured locals must be shared with the run, although statics are fresh in it.
        var chosen = Gender.Girl;
        List<Gender> seen = [];
        Sandbox.BareOnce(_ =>
        {
            chosen = Gender.Boy;
            seen.AddRange([Gender.Boy, Gender.Girl]);
        });

        Assert.Equal(Gender.Boy, chosen);
        Assert.Equal([Gender.Boy, Gender.Girl], seen);
    }

    [Fact]
    public async Task Runs_on_two_threads_keep_their_own_clocks_preferences_and_scenes()
    {
        // The first meeting makes both runs write before either steps; the second makes both
        // finish stepping before either reads, so shared state would show as the other run's
        // values.
        using var barrier = new Barrier(2);
        var runs = new[] { 30, 90 }.Select(frames => Task.Factory.StartNew(() => Sandbox.BareOnce(player =>
        {
            Prefs.SetInt("frames", frames);
            Scenes.Base.Add(new SceneObject($"made in {frames}"));
            barrier.SignalAndWait();
            player.Step(frames);
            barrier.SignalAndWait();
            Assert.Equal((frames, frames), (Time.Frame, Prefs.GetInt("frames")));
            // LongRunning asks for dedicated threads, as both runs block at the barrier.
            Assert.Equal([$"made in {frames}"], Scenes.Base.Children.Select(child => child.Name));
        }), TaskCreationOptions.LongRunning)).ToArray();

        await Task.WhenAll(runs);
    }
}
