namespace RepsAndRunway.Engine;

/// <summary>One playing clip. The game sets its controls and the audio thread moves its cursor.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds, float volume)
{
    /// <summary>The gain follows the volume over about 5 ms, so that no change of it clicks.</summary>
    private const float GainGlide = 1f / 220, Inaudible = 1e-4f;

    private double cursor = startSeconds * Mixer.SampleRate;
    private float gain = volume;

    public float Volume { get; set; } = volume;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds its share to the buffer; false once it has no more to give. Held, it fades out and its cursor waits.</summary>
    public bool MixInto(Span<float> stereo, bool held)
    {
        if (clip.Samples is not { } samples)
            return !Stopped;
        int frames = samples.Length / 2;
        bool muted = Paused || Stopped || held;
        float target = muted ? 0 : Volume;
        for (int i = 0; i < stereo.Length; i += 2, cursor += Pitch)
        {
            if (muted && gain < Inaudible)
                return !Stopped && (Loops || !held);
            if (cursor >= frames && !Loops)
                return false;
            cursor %= frames;
            gain += (target - gain) * GainGlide;
            int frame = (int)cursor, next = (frame + 1) % frames;
            for (int channel = 0; channel < 2; channel++)
            {
                float sample = float.Lerp(samples[2 * frame + channel], samples[2 * next + channel], (float)(cursor - frame));
                stereo[i + channel] += sample * gain / short.MaxValue;
            }
        }

        return true;
    }
}
