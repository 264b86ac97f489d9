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

        Assert.Equal(121, frames);
        Assert.Equal(2, (sandbox.Now - start).TotalSeconds, .1);
        sandbox.Bare(_ => Assert.Equal((0, 7), (Time.Frame, Prefs.GetInt("key"))));
    }

    [Fact]
    public void A_logged_exception_fails_the_run()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Sandbox.BareOnce(player =>
        {
            Tween.Call(0, () => throw new InvalidOperationException("boom"));
            player.Step();
        }));
        Assert.Contains("boom", failure.Message);
    }
}
