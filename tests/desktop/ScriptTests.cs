/*
 * Plays a short script that restarts the game and then fails, checking the error's line number and
 * the sandbox time that passed.
 */
namespace RepsAndRunway.Tests;

public class ScriptTests
{
    [Fact]
    public void A_script_goes_on_after_a_restart_and_names_the_line_that_fails()
    {
        using var sandbox = new Sandbox();
        var start = sandbox.Now;
        var script = new Script("""
            # A new player.
            wait 4
            press ButtonOK
            restart 3600
            wait 4
            see Choose your look
            """);

        var failure = Assert.ThrowsAny<Exception>(() => script.PlayOn(sandbox));
        Assert.StartsWith("Line 6 (see Choose your look): Waited", failure.Message);
        // 4 + 3600 + 4 seconds make 3608; the other 22 leave room for the failing step to wait.
        Assert.InRange((sandbox.Now - start).TotalSeconds, 3608, 3630);
    }
}
