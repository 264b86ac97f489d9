/*
 * Covers screenshots, the frame rate display and the thinning of repeated ad events. The tests
 * mount or call the tool in a bare sandbox and read the outcome from a file, a label or the log.
 */
namespace RepsAndRunway.Tests;

public class DeveloperToolTests
{
    /// <summary>
    /// Only the last part of a path is kept, so ../../out.png becomes out.png; a name such as ..
    /// gives way to one made from the clock.
    /// </summary>
    [Theory]
    [InlineData("../../out.png", "out.png")]
    [InlineData("/tmp/out.png", "out.png")]
    [InlineData("..", "SS-2026.03.09.10.00.00.png")]
    [InlineData("", "SS-2026.03.09.10.00.00.png")]
    public void A_screenshot_stays_in_its_folder_which_without_a_desktop_is_the_data_folder(string name, string file) =>
        Sandbox.BareOnce(_ =>
        {
            new CameraTakeScreenShot1 { cameraMain = new Camera(), UpScale = 2 }.SaveScreenshot(name);
            var picture = App.Host.Images.Decode(File.ReadAllBytes(Path.Combine(App.DataFolder, file)));
            Assert.Equal(App.Host.Screen.PixelSize.Width * 2, picture?.Width);
        });

    [Fact]
    public void The_space_key_takes_a_picture_only_in_debug_mode() => Sandbox.BareOnce(player =>
    {
        App.Device.DesktopFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "desktop")).FullName;
        Scenes.Base.Attach(new CameraTakeScreenShot1 { cameraMain = new Camera(), UpScale = 1 });
        // False goes first, since the picture taken in debug mode would stay on disk and spoil the
        // check.
        foreach (bool isDebug in (bool[])[false, true])
        {
            DebugMode.IsDebugMode = isDebug;
            player.Key(Key.Space);
            Assert.Equal(isDebug, File.Exists(Path.Combine(App.Device.DesktopFolder, "icon.png")));
        }
    });

    [Theory]
    [InlineData(60, "60")]
    [InlineData(150, "99")]
    public void The_frame_rate_is_measured_and_a_frame_of_no_length_is_left_out(int rate, string shown) => Sandbox.BareOnce(player =>
    {
        var (counter, label) = (Scenes.Base.Attach(new FPSCounter()), new WorldText());
        Scenes.Base.Attach(
            new FPSDisplay { highestFPSLabel = label, averageFPSLabel = new(), lowestFPSLabel = new(), currentFPSLabel = new() });
        player.FrameSeconds = 1f / rate;
        player.Wait(1.2f);
        // A frame of no length has no rate; counted in, it would upset the four figures that equal
        // frames keep identical.
        App.Step(0);
        Assert.Equal([rate, rate, rate, rate], [counter.HighestFPS, counter.AverageFPS, counter.LowestFPS, counter.CurentFPS]);
        // The counter keeps the true 150, and only the label stops at 99.
        Assert.Equal(shown, label.Text);
    });

    [Fact]
    public void Frequent_events_are_thinned_out() => Sandbox.BareOnce(player =>
    {
        AppsflyerHelper.LoadEvent();
        for (int i = 0; i < 15; i++)
            AppsflyerHelper.Log(AppsflyerHelper.eventId.ad_interstitial_show);
        var reported = player.LogLines.Where(line => line.Contains("show_") && !line.Contains(" RETURN "));
        // Of 15 calls, 1 to 5 and 10 are reported by number and one later call as N, while the
        // stored count still reaches 15.
        Assert.Equal(["1", "2", "3", "4", "5", "10", "N"], reported.Select(line => line.Split('_')[^1]));
        Assert.Equal(15, Prefs.GetInt("ad_interstitial_show"));
    });
}
