namespace RepsAndRunway.Engine;

/// <summary>Plays a clip. Its position is kept on the frame clock, so the game behaves the same with and without a device.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float oneShotSecondsLeft;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>The playback position; set it before <see cref="Play"/> to start there.</summary>
    public float Seconds { get; set; }

    public bool IsPlaying => (voice is not null && !IsPaused) || oneShotSecondsLeft > 0;

    private bool IsPaused { get; set; }

    public void Play()
    {
        voice?.Stopped = true;
        voice = Clip is null ? null : Mixer.Start(Clip, Seconds, Volume, Loops);
        IsPaused = false;
    }

    /// <summary>Plays a clip to its end, over whatever else this source plays and whatever becomes of the source.</summary>
    public void PlayOnce(AudioClip clip)
    {
        float pitch = clip.NextPitch();
        Mixer.Start(clip, 0, Volume, loops: false, pitch);
        oneShotSecondsLeft = Math.Max(oneShotSecondsLeft, clip.Seconds / pitch);
    }

    public void Stop()
    {
        voice?.Stopped = true;
        (voice, Seconds) = (null, 0);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnLateUpdate()
    {
        oneShotSecondsLeft -= Time.RealDelta;
        if (voice is null || Clip is null)
            return;
        (voice.Volume, voice.Pitch, voice.Loops, voice.Paused) = (Volume, Pitch, Loops, IsPaused || App.IsPaused);
        if (!voice.Paused)
            Seconds += Time.RealDelta * Pitch;
        if (Loops)
            Seconds %= Clip.Seconds;
        else if (Seconds >= Clip.Seconds)
            (voice, Seconds) = (null, 0);
    }

    protected override void OnDeactivate() => Stop();
}
