using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace RepsAndRunway.Desktop;

/// <summary>Feeds the default audio device from the mixer. Without a device the game plays silently.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    // The sound card's thread fills the mixer of the runtime that opened it.
    private readonly GCHandle runtime = GCHandle.Alloc(Runtime.Current);

    public AudioOutput()
    {
        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(runtime));
        if (stream is null)
        {
            Log.Warning($"[Audio] There will be no sound: {SDL_GetError()}");
            return;
        }

        Mixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        runtime.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* hungry, int neededBytes, int totalBytes)
    {
        ((Runtime)GCHandle.FromIntPtr(userData).Target!).Adopt();
        float* samples = stackalloc float[ChunkSamples];
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(hungry, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}
