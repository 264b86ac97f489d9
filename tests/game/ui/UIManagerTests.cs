/*
 * Covers the manager's handling of size changes, feedback mail and screenshots. Each test attaches
 * a UIManager of its own with just the fields it needs, then reads the effect from the scene, the
 * opened links or the data folder.
 */
namespace RepsAndRunway.Tests;

public class UIManagerTests
{
    [Fact]
    public void A_change_of_the_rectangle_rescales_and_is_announced_once() => Sandbox.BareOnce(player =>
    {
        var (scaled, root, changes) = (new Widget(), new Widget(), 0);
        root.Attach(new UIManager { scaleRatioTransform = [scaled] });
        ShellRun.OnCanvas(player, root);
        Assert.Equal((1, UIManager.Orientation.Portrait), (scaled.LocalScale.X, UIManager.currentOrientation));

        // Subscribed after the first layout, so only the change below is counted; three frames at
        // the same new size must still give one call.
        UIManager.OnSizeChanged += () => changes++;
        root.Place = Place.Center(100, 134);
        player.Step(3);
        Assert.Equal((1.12f, 1), (scaled.LocalScale.X, changes));
    });

    [Fact]
    public void Feedback_is_a_mail_with_escaped_blanks_and_other_schemes_are_not_opened() => Sandbox.BareOnce(player =>
    {
        var manager = Scenes.Base.Attach(new UIManager { email = "a@example.com", emailCC = "b@example.com" });
        // This address must leave no trace: the check for a single link further down would fail if
        // it had been opened.
        manager.OpenUrl("file:///bin/sh");
        UIManager.Feedback("1+1 & more");
        string link = Assert.Single(player.OpenedLinks).AbsoluteUri;
        Assert.StartsWith("mailto:a@example.com?cc=b@example.com&subject=Feedback%20from%20Reps%20and%20Runway&body=", link);
        // An unescaped & would begin a new field of the mail link and cut the text short, so +
        // becomes %2B, & becomes %26 and a blank becomes %20.
        Assert.Contains("1%2B1%20%26%20more", link);
    });

    [Fact]
    public void The_screenshot_button_of_debug_mode_saves_a_file_that_can_be_loaded_and_deleted() => Sandbox.BareOnce(player =>
    {
        var button = new Button("Shot");
        Scenes.Base.Add(new Canvas { Components = [new UIManager { takeScreenshot = button }], Children = [button] });
        player.Step();
        Assert.False(button.Active);
        DebugMode.IsDebugMode = true;
        player.Press(button);
        // The log line tells that the shot is finished, so the file can be read from here on.
        player.WaitUntil(() => player.LogLines.Any(line => line.Contains("No sharing")));

        // The file is read off the frame, so game time is held still or its time-out would race the disk.
        List<Sprite?> loaded = [];
        Time.Scale = 0;
        UIManager.GetScreenShot(loaded.Add);
        player.WaitUntil(() => loaded.Count > 0, float.PositiveInfinity);
        Assert.Equal(UIManager.SpriteScreenshotInGame!.Size, loaded[0]?.Size);
        UIManager.DelScreenShot();
        player.Step();
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "reps_and_runway.png")));
    });
}
