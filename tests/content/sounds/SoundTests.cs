/*
 * Judges the sounds by their samples, either straight from a prepared clip or as mixed into a
 * buffer by Mixer.Fill. Mixed tests open the mixer and prepare the clips they need before playing.
 * Those about switches and scenes step the player to let time pass, and then read the sources.
 * Mono, Rms and ShareAbove turn samples into the loudness and brightness that the limits refer to.
 */
namespace RepsAndRunway.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_starts_and_ends_softly() => Sandbox.BareOnce(_ =>
        Assert.All(Resources.LoadAll<AudioClip>(Mixer.EffectsFolder), clip =>
        {
            short[] samples = clip.Prepare().Result;
            // The cast to int matters: Math.Abs on a short throws for -32768, which has no
            // positive counterpart.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 4000, 28000);
            Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -50, 50));
        }));

    [Theory]
    [InlineData(Tracks.Gym)]
    [InlineData(Tracks.Stage)]
    public void A_recording_of_the_music_has_no_gap_no_clipping_and_no_click_where_it_loops(string track) => Sandbox.BareOnce(player =>
    {
        Mixer.Open();
        var clip = Resources.Load<AudioClip>(MusicManager.TrackFolder + track)!;
        // Counts interleaved samples of all channels, not frames, and so can index the recording
        // directly.
        int loopPoint = clip.Prepare().Result.Length;
        Scenes.Base.Add(new SceneObject()).Attach(new AudioSource { Clip = clip, Loops = true }).Play();
        // One pass of the track and a second more, so that the seam of the loop is inside the
        // recording.
        var recording = new float[loopPoint + 2 * Mixer.SampleRate];
        Mixer.Fill(recording);

        Assert.True(clip.Seconds >= 30);
        Assert.All(recording.Chunk(Mixer.SampleRate), halfSecond => Assert.InRange(halfSecond.Max(Math.Abs), .03f, .9f));
        // The first sample after the seam and the one a whole frame before it belong to the same
        // channel.
        Assert.InRange(Math.Abs(recording[loopPoint] - recording[loopPoint - Mixer.Channels]), 0, .02f);

        // A rest of the tune must not be a hole in the music, and a loop heard for hours wants air as well as warmth.
        float[] mono = Mono(recording);
        Assert.All(mono.Chunk(Mixer.SampleRate / 100), hundredth => Assert.True(Rms(hundredth) > .001f));
        Assert.InRange(ShareAbove(mono, 2000), .02f, .2f);
        Assert.InRange(ShareAbove(mono, 4000), .01f, .1f);
    });

    [Theory]
    [InlineData("Tab_idle", 2000, .1f)]
    [InlineData("sfx_upgrade", 2000, .1f)]
    [InlineData("sfx_crowd_oohs_01", 800, .08f)]
    [InlineData("sfx_crowd_oohs_02", 800, .08f)]
    [InlineData("sfx_crowd_oohs_03", 800, .08f)]
    public void An_effect_has_overtones_rather_than_the_bare_tone_of_a_test(string name, float hertz, float share) =>
        Sandbox.BareOnce(_ =>
        {
            short[] samples = Resources.Load<AudioClip>($"{Mixer.EffectsFolder}/{name}")!.Prepare().Result;
            // Scaling to the range of a float does not affect the result, since ShareAbove is a
            // ratio.
            Assert.InRange(ShareAbove(Mono(Array.ConvertAll(samples, sample => sample / (float)short.MaxValue)), hertz), share, 1);
        });

    [Fact]
    public void A_tap_heard_again_and_again_changes_its_pitch_a_little_every_time() => Sandbox.BareOnce(player =>
    {
        Scenes.Base.Add(new SceneObject()).Attach(new SoundManager { soundIntro = "" });
        Mixer.Open();
        var tap = Resources.Load<AudioClip>($"{Mixer.EffectsFolder}/Tab_idle")!;
        // Preparation has to be finished first, so that each play is heard from its start in the
        // recording.
        tap.Prepare().Wait();
        player.Step();
        // Twice the length of the tap, which leaves room for a voice that is played slower.
        var recording = new float[2 * (int)(tap.Seconds * Mixer.SampleRate) * Mixer.Channels];

        // A voice played faster ends sooner.
        int Length()
        {
            SoundManager.Play(tap.Name);
            Mixer.Fill(recording);
            // The index of the last sample that is not silent stands for the length of the voice.
            return Array.FindLastIndex(recording, sample => sample != 0);
        }

        int[] taps = [.. Enumerable.Range(0, 6).Select(_ => Length())];
        // All six lengths must differ, and the longest may exceed the shortest by 1 to 12 percent.
        Assert.Equal(taps.Length, taps.Distinct().Count());
        Assert.InRange(taps.Max() / (float)taps.Min(), 1.01f, 1.12f);
    });

    [Fact]
    public void Effects_follow_their_switch_and_a_pile_of_them_never_clips() => Sandbox.BareOnce(player =>
    {
        var toggle = new Toggle { IsOn = false };
        var manager = Scenes.Base.Add(new SceneObject()).Attach(new SoundManager { soundToggle = toggle });
        Mixer.Open();
        Task.WaitAll(Resources.LoadAll<AudioClip>(Mixer.EffectsFolder).Select(clip => clip.Prepare()));
        player.Step();
        var second = new float[2 * Mixer.SampleRate];
        float Loudest()
        {
            manager.TestComboSound();
            Mixer.Fill(second);
            return second.Max(Math.Abs);
        }

        // With the switch off the combo must be wholly silent, not just quiet.
        Assert.Equal(0, Loudest());
        toggle.IsOn = true;
        Assert.InRange(Loudest(), .5f, .99f);
        // An unknown name must leave a line in the log and not throw.
        SoundManager.Play("nothing");
        Assert.Contains(player.LogLines, line => line.Contains("[nothing]"));
        player.Wait(3);
        // The objects that carried the voices must be gone from the manager once they have ended.
        Assert.Empty(manager.Owner.Children);
    });

    [Fact]
    public void Music_fades_with_its_switch_runs_down_and_changes_with_the_scene() => Sandbox.BareOnce(player =>
    {
        var (toggle, source) = (new Toggle { IsOn = true }, new AudioSource());
        Scenes.Base.Add(new SceneObject
        {
            Components = [source, new MusicManager { audioSourceReal = source, musicToggle = toggle }, new SceneMusic(Tracks.Gym)],
        });
        (string?, bool, float) Heard(float after)
        {
            player.Wait(after);
            return (source.Clip?.Name, source.IsPlaying, source.Volume);
        }

        Assert.Equal((Tracks.Gym, true, .75f), Heard(1));
        toggle.IsOn = false;
        // Switched off, the music plays on at volume 0, so switching it on again does not restart
        // the tune.
        Assert.Equal((Tracks.Gym, true, 0), Heard(1));
        toggle.IsOn = true;
        player.Wait(1);

        MusicManager.Stop(null, pitch: true, 1.5f);
        // Heard runs first and waits a second, so both values are from the same moment, 1 second
        // into the 1.5 of the stop: volume and pitch must fall together.
        Assert.Equal(Heard(1).Item3, source.Pitch);
        // Now 2 seconds in, the source has stopped and its volume is back at .75 for the next
        // track.
        Assert.Equal((Tracks.Gym, false, .75f), Heard(1));
        Scenes.Base.Attach(new SceneMusic(Tracks.Stage));
        Assert.Equal((Tracks.Stage, true, .75f), Heard(1));
    });

    private static float[] Mono(float[] stereo) => [.. stereo.Chunk(Mixer.Channels).Select(frame => frame.Average())];

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The share of the energy above <paramref name="hertz"/>, through a steep fourth-order Butterworth high-pass.</summary>
    private static float ShareAbove(float[] samples, float hertz)
    {
        double[] filtered = Array.ConvertAll(samples, sample => (double)sample);
        // The fourth order comes from two second-order filters in a row, each with its own q; the
        // second works on the output of the first.
        foreach (double q in (double[])[.5412, 1.3066])
        {
            double w = 2 * Math.PI * hertz / Mixer.SampleRate, alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w), a0 = 1 + alpha;
            // Everything is divided by a0 beforehand. A constant input cancels out, because b0 +
            // b1 + b0 = 0.
            double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (int i = 0; i < filtered.Length; i++)
            {
                // The tuple below reads all old values before it writes, so the history shifts by
                // one without a temporary; the output replaces the input in place.
                double x = filtered[i], y = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1, filtered[i]) = (x1, x, y1, y, y);
            }
        }

        return (float)(filtered.Sum(sample => sample * sample) / samples.Sum(sample => (double)sample * sample));
    }
}
