/*
 * Pulls samples straight from the mixer with Fill, without a sound device's timing, to check what
 * a hold does to music and effects. The steps depend on each other: play, hold, fill through the
 * fade, then resume.
 */
namespace RepsAndRunway.Tests;

public class MixerTests
{
    [Fact]
    public void Held_it_falls_silent_forgets_what_began_meanwhile_and_resumes_the_music_where_it_was() => Sandbox.BareOnce(_ =>
    {
        const int LoopFrames = Mixer.SampleRate / 2, Played = 10_000, FadeFrames = 2_500, ResumedFor = 4_000;

        // The music's left channel counts its own frames, so a sample tells where the music is.
        var music = new AudioClip("count", .5f, () => [.. Enumerable.Range(0, LoopFrames).SelectMany(frame => (short[])[(short)frame, 0])]);
        var thud = new AudioClip("thud", .5f, () => Enumerable.Repeat((short)10_000, 2 * LoopFrames).ToArray());
        Task.WaitAll(music.Prepare(), thud.Prepare());
        Mixer.Open();
        var source = Scenes.Base.Add(new SceneObject()).Attach(new AudioSource { Clip = music, Loops = true });
        source.Play();
        // Buffers interleave left and right, so two floats make one frame.
        Mixer.Fill(new float[2 * Played]);

        Mixer.IsHeld = true;
        var held = new float[2 * Mixer.SampleRate / 3];
        // This first fill takes in the fade-out; the next one overwrites the buffer and must be
        // wholly silent.
        Mixer.Fill(held);
        source.PlayOnce(thud);
        Mixer.Fill(held);
        Assert.All(held, sample => Assert.Equal(0, sample));

        Mixer.IsHeld = false;
        var resumed = new float[2 * ResumedFor];
        Mixer.Fill(resumed);
        // The last left sample, scaled back, is the music's frame: 10,000 + 4,000 = 14,000, plus
        // up to 2,500 played during the fade. A thud still sounding would add 10,000 and break the
        // range.
        Assert.InRange(resumed[^2] * short.MaxValue, Played + ResumedFor, Played + FadeFrames + ResumedFor);
    });
}
