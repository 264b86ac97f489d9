namespace RepsAndRunway.Engine;

/// <summary>Sums what is playing for the host's audio device. Until it is opened, sounds keep their time and make no samples.</summary>
public static class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>Where the sound effects are among the resources.</summary>
    public const string EffectsFolder = "Sounds";

    private const int MaxVoices = 32;
    private const float Knee = .7f;

    private static List<Voice> Voices => VoicesSlot.Value;

    private static readonly RunLocal<List<Voice>> VoicesSlot = new(() => []);

    private static readonly Lock Gate = new();
    private static bool isOpen
    {
        get => IsOpenSlot.Value;
        set => IsOpenSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsOpenSlot = new();

    /// <summary>The loudness of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => VolumeSlot.Value;
        set => VolumeSlot.Value = value;
    }

    private static readonly RunLocal<float> VolumeSlot = new(() => 1);

    /// <summary>
    /// While held, as a game in the background is, everything falls silent and keeps its place. A sound begun meanwhile, or one that
    /// was not looping, would be stale afterwards, so it is let go.
    /// </summary>
    public static bool IsHeld
    {
        get => IsHeldSlot.Value;
        set => IsHeldSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsHeldSlot = new();

    /// <summary>
    /// Call once the content is registered and a device is there to pull from <see cref="Fill"/>. Every effect is made now, so that it
    /// sounds the moment it is played, and the music after them: the first scene asks for its own track at once anyway, and the
    /// others are needed only later.
    /// </summary>
    public static void Open()
    {
        isOpen = true;
        var (effects, all) = (Resources.LoadAll<AudioClip>(EffectsFolder), Resources.LoadAll<AudioClip>(""));
        Task.WhenAll(effects.Select(clip => clip.Prepare())).ContinueWith(_ => all.ForEach(clip => clip.Prepare()));
    }

    /// <summary>From any thread: overwrites the buffer with the next interleaved stereo samples.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            var (voices, held) = (Voices, IsHeld);
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(stereo, held))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
            sample = Limit(sample * Volume);
    }

    internal static Voice Start(AudioClip clip, float startSeconds, float volume, bool loops, float pitch = 1)
    {
        var voice = new Voice(clip, startSeconds, volume) { Loops = loops, Pitch = pitch };
        if (!isOpen || (IsHeld && !loops))
            return voice;
        clip.Prepare();
        lock (Gate)
        {
            if (loops || Voices.Count < MaxVoices)
                Voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Leaves ordinary levels alone and bends a pile-up of sounds smoothly under full scale.</summary>
    private static float Limit(float sample)
    {
        const float Room = .98f - Knee;
        float over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample);
    }
}
