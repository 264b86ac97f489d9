/*
 * Checks that settings act at once, outlast a restart and fall back to sensible guesses. Most
 * tests mount the shell in a bare sandbox and work the controls as a player would, then compare
 * the managers, the stored values and the device. The last one builds its own settings controller
 * to reach the sliding kind of switch.
 */
namespace RepsAndRunway.Tests;

public class SettingsTests
{
    [Fact]
    public void Every_setting_takes_effect_and_survives_a_restart()
    {
        // Runs once after the changes and once after the restart, so both must look alike. It
        // leaves the settings open, which the presses after it rely on.
        static void AssertAllChanged(Player player, Shell shell)
        {
            Assert.False(MusicManager.IsOn);
            Assert.Equal((Quality.Low, .85f, "de-DE"), (QualityManager.Quality, Display.ResolutionScale, LocalizedManager.stringCode));
            // A muted sound must not add a live audio source, so the count before and after is
            // compared.
            int players = Scenes.FindLive<AudioSource>().Count();
            SoundManager.Play("sfx_click");
            UIVibrate.Vibrate();
            Assert.Equal((players, 0), (Scenes.FindLive<AudioSource>().Count(), App.Device.Vibrations));

            shell.Settings.Open();
            player.See("Niedrig");
            // One "Aus" each for sound, music and vibration; in the stored values, 1 stands for
            // switched off.
            Assert.Equal(3, Sight.Texts().Count(text => text == "Aus"));
            Assert.Equal((1, 1), (Prefs.GetInt("musicState"), Prefs.GetInt("vibrateState")));
        }

        // Both runs share this sandbox, which is what carries the stored settings from the first
        // to the second.
        using var sandbox = new Sandbox();
        sandbox.Bare(player =>
        {
            var shell = ShellRun.Mount(player);
            shell.Settings.Open();
            foreach (string control in (string[])["Sound", "Music", "Vibration", "Next language"])
                player.Press(control);
            var track = shell.Settings.QualitySlider.slider.ScreenRect;
            // The drag runs along the middle of the track from its right end to its left, which is
            // the lowest quality.
            player.Drag(track.Center with { X = track.Max.X }, track.Center with { X = track.Min.X });
            AssertAllChanged(player, shell);
        });
        sandbox.Bare(player =>
        {
            AssertAllChanged(player, ShellRun.Mount(player));
            player.Press("Vibration");
            // Switching vibration back on gives one pulse as its own confirmation.
            Assert.Equal(1, App.Device.Vibrations);
            player.See(UIManager.appVerstionDetail);
            player.Press("Quit");
            Assert.True(App.QuitRequested);
        });
    }

    [Fact]
    public void The_tenth_press_on_the_version_reveals_the_debug_tools_until_they_are_switched_off() => ShellRun.Once((player, shell) =>
    {
        shell.Settings.Open();
        for (int press = 0; press < 10; press++)
        {
            // Checked before each press, the tenth included, so nine presses must not be enough.
            Assert.False(Sight.CanPress("Show log"));
            player.Press("Version");
        }

        player.Wait(4);
        player.Press("Show log");
        DebugMode.Log("A line");
        player.See("A line");
        Assert.True(Sight.CanPress("Screenshot"));
        player.Press("Debug mode");
        Assert.False(Sight.Sees("A line") || Sight.CanPress("Show log"));
    });

    [Theory]
    [InlineData(Platform.Android, 4096, 768, Quality.High)]
    [InlineData(Platform.Android, 512, 2048, Quality.Low)]
    [InlineData(Platform.Desktop, 512, 128, Quality.Normal)]
    [InlineData(Platform.Desktop, 2048, 512, Quality.Ultra)]
    public void Quality_is_guessed_from_memory_and_a_guess_is_not_stored(Platform platform, int memory, int graphics, Quality guess) =>
        Sandbox.BareOnce(player =>
        {
            List<Quality> changes = [];
            QualityManager.OnQualityChanged += changes.Add;
            (App.Device.Platform, App.Device.MemoryMb, App.Device.GraphicsMemoryMb) = (platform, memory, graphics);
            var shell = ShellRun.Mount(player);
            // Assigning the guessed value again changes nothing and raises no event. Had the shell
            // guessed otherwise, this line would add a second entry to the list and the next check
            // would fail.
            QualityManager.Quality = guess;
            Assert.Equal([guess], changes);
            Assert.Equal((int)guess, shell.Settings.QualitySlider.Value);
            Assert.False(Prefs.Has("GraphicManager"));
        });

    [Fact]
    public void A_sliding_switch_ignores_clicks_while_its_knob_moves_and_sound_mutes_everything() => Sandbox.BareOnce(player =>
    {
        Image soundKnob = new(), musicKnob = new();
        var settings = new SettingsPopupController
        {
            currentSettingType = SettingType.IphoneBar,
            btnSound = soundKnob,
            btnMusic = musicKnob,
            musicButton = new(),
            vibrateButton = new(),
            quitButton = new(),
        };
        ShellRun.OnCanvas(player, new Widget { Components = [settings], Children = [soundKnob, musicKnob] });
        // The second round comes while the knobs still move and must be ignored; if it counted,
        // both switches would be on again.
        for (int click = 0; click < 2; click++)
        {
            settings.soundInteract();
            settings.musicInteract();
        }

        settings.VibrateInteract();
        settings.VibrateInteract();
        player.Wait(.4f);
        Assert.Equal((false, false), (settings.isSoundOn, settings.isMusicOn));
        Assert.Equal((-45, -45), (soundKnob.LocalPosition.X, musicKnob.LocalPosition.X));
        // Sound off silences the whole mixer, and it is stored as 1.
        Assert.Equal((0, 1), (Mixer.Volume, Prefs.GetInt("soundState")));
    });
}
