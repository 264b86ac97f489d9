/*
 * Checks that debug mode is switched on by ten presses, remembered across runs and switched off by
 * its toggle, and that its log stays short; Mount builds a fresh panel for each run.
 */
namespace RepsAndRunway.Tests;

public class DebugModeTests
{
    [Fact]
    public void The_tenth_press_turns_it_on_until_its_switch_turns_it_off()
    {
        using var sandbox = new Sandbox();
        sandbox.Bare(player =>
        {
            var debug = Mount();
            for (int press = 1; press <= 10; press++)
            {
                // Checked before the press, so nine presses must not be enough; the effect of the
                // tenth is seen in the next run, which also shows that it was stored.
                Assert.False(DebugMode.IsDebugMode || debug.debugGroup[0].Active);
                player.Press("Hidden");
            }
        });
        sandbox.Bare(player =>
        {
            Assert.True(Mount().debugGroup[0].Active);
            player.Press("Mode");
        });
        sandbox.Bare(_ => Assert.False(Mount().debugGroup[0].Active || DebugMode.IsDebugMode));
    }

    [Fact]
    public void The_log_keeps_its_newest_entries_however_many_are_errors() => Sandbox.BareOnce(_ =>
    {
        var debug = Mount();
        for (int i = 0; i < 25; i++)
            DebugMode.LogError($"error {i}");
        DebugMode.Log("newest");

        var lines = debug.textLog!.Text.TrimEnd().Split('\n');
        // 26 entries went in. The newest comes first and a row of 20 dashes follows each entry, so
        // the 20 lines hold ten of them.
        Assert.Equal(20, lines.Length);
        Assert.Equal(["10:00:00 AM - newest", new string('-', 20), "10:00:00 AM - [ERROR] - error 24"], lines[..3]);

        debug.ShowLogPanel(false);
        Assert.Empty(debug.logData);
    });

    private static DebugMode Mount()
    {
        var canvas = Scenes.Base.Add(new Canvas("Debug"));
        return canvas.Attach(new DebugMode
        {
            buttonDebugModeButton = canvas.Add(new Button("Hidden")),
            autoPlayButton = new Button("Auto play"),
            debugModeToggle = canvas.Add(new Toggle("Mode") { Place = Place.TopBand(0, 100) }),
            debugGroup = [canvas.Add(new Widget())],
            textLog = canvas.Add(new Label()),
        });
    }
}
