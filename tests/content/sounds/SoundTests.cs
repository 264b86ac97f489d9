namespace RepsAndRunway.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_starts_and_ends_softly() => Sandbox.BareOnce(_ =>
        Assert.All(Resources.LoadAll<AudioClip>(Mixer.EffectsFolder), clip =>
        {
            short[] samples = clip.Prepare().Result;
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
        int loopPoint = clip.Prepare().Result.Length;
        Scenes.Base.Add(new SceneObject()).Attach(new AudioSource { Clip = clip, Loops = true }).Play();
        var recording = new float[loopPoint + 2 * Mixer.SampleRate];
        Mixer.Fill(recording);

        Assert.True(clip.Seconds >= 30);
        Assert.All(recording.Chunk(Mixer.SampleRate), halfSecond => Assert.InRange(halfSecond.Max(Math.Abs), .03f, .9f));
        Assert.InRange(Math.Abs(recording[loopPoint] - recording[loopPoint - Mixer.Channels]), 0, .02f);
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

        Assert.Equal(0, Loudest());
        toggle.IsOn = true;
        Assert.InRange(Loudest(), .5f, .99f);
        SoundManager.Play("nothing");
        Assert.Contains(player.LogLines, line => line.Contains("[nothing]"));
        player.Wait(3);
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
        Assert.Equal((Tracks.Gym, true, 0), Heard(1));
        toggle.IsOn = true;
        player.Wait(1);

        MusicManager.Stop(null, pitch: true, 1.5f);
        Assert.Equal(Heard(1).Item3, source.Pitch);
        Assert.Equal((Tracks.Gym, false, .75f), Heard(1));
        Scenes.Base.Attach(new SceneMusic(Tracks.Stage));
        Assert.Equal((Tracks.Stage, true, .75f), Heard(1));
    });
}
