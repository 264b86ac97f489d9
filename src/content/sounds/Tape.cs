using System.Runtime.InteropServices;

namespace RepsAndRunway.Content;

/// <summary>An instrument's sound: the sample at a time after the note began.</summary>
internal delegate float Wave(float seconds);

/// <summary>A note that has a length, so that it can be put on a <see cref="Tape"/>.</summary>
internal readonly record struct Sound(float Seconds, Wave Wave);

/// <summary>
/// A stereo recording that sounds are laid on. On a loop, what rings past the end comes in again at the start. A song's tape is tens
/// of megabytes that last only while it is recorded, so it is held outside the managed heap and handed back to the system when the
/// tape is disposed of, rather than lying among the large objects until the next full collection.
/// </summary>
internal sealed unsafe class Tape : IDisposable
{
    private const float Attack = .004f, Release = .03f;

    private readonly bool loops;
    private readonly int length;
    private Vector2* recorded;

    public Tape(float seconds, bool loops = false)
    {
        (this.loops, length) = (loops, (int)(seconds * Mixer.SampleRate));
        recorded = (Vector2*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));
    }

    private Span<Vector2> Frames => new(recorded, length);

    /// <summary>Every sound gets a short fade at both ends, which is what keeps clicks out. Pan runs from -1, left, to 1.</summary>
    public void Add(float at, Sound sound, float gain = 1, float pan = 0)
    {
        var frames = Frames;
        var gains = gain * new Vector2(float.CosPi((pan + 1) / 4), float.SinPi((pan + 1) / 4));
        int start = (int)(at * Mixer.SampleRate), count = (int)(sound.Seconds * Mixer.SampleRate);
        for (int i = 0; i < count && (loops || start + i < frames.Length); i++)
        {
            float t = i / (float)Mixer.SampleRate;
            frames[(start + i) % frames.Length] += gains * sound.Wave(t) * Math.Min(1, Math.Min(t / Attack, (sound.Seconds - t) / Release));
        }
    }

    /// <summary>Adds a small bright room, made of echoes that swap sides.</summary>
    public void AddRoom(float amount)
    {
        var frames = Frames;
        float* dryFrames = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
        var dry = new Span<float>(dryFrames, length);
        for (int i = 0; i < length; i++)
            dry[i] = (frames[i].X + frames[i].Y) / 2;
        foreach (float delay in (float[])[.031f, .047f, .071f, .097f, .139f, .181f, .233f, .293f])
        {
            int offset = (int)(delay * Mixer.SampleRate);
            float gain = amount * MathF.Exp(-7 * delay);
            var side = offset % 2 == 0 ? new Vector2(gain, -.3f * gain) : new Vector2(-.3f * gain, gain);
            for (int i = loops ? 0 : offset; i < frames.Length; i++)
                frames[i] += side * dry[i >= offset ? i - offset : i - offset + frames.Length];
        }

        NativeMemory.Free(dryFrames);
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public short[] Finish(float peak)
    {
        var frames = Frames;
        float loudest = 0;
        foreach (var frame in frames)
            loudest = Math.Max(loudest, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float scale = peak * short.MaxValue / loudest;
        var samples = new short[frames.Length * 2];
        for (int i = 0; i < frames.Length; i++)
        {
            float fade = loops ? 1 : Math.Min(1, (frames.Length - 1 - i) / (Release * Mixer.SampleRate));
            (samples[2 * i], samples[2 * i + 1]) = ((short)(frames[i].X * scale * fade), (short)(frames[i].Y * scale * fade));
        }

        return samples;
    }

    public void Dispose()
    {
        NativeMemory.Free(recorded);
        recorded = null;
    }
}
