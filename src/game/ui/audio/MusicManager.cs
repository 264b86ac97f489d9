namespace RepsAndRunway.Game;

/// <summary>The background music. Switched off, it plays on at volume 0. Without a manager in the scene every call does nothing.</summary>
public sealed partial class MusicManager : Component
{
    private const string TweenId = "AudioSourceReal";
    private const float StartTimeOut = 5;

    private static MusicManager? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<MusicManager?> InstanceSlot = new();

    private Routine? WaitAudioPlayCoroutine;

    public static AudioSource? AudioSourceReal => instance?.audioSourceReal;

    public static float MaxVolume => instance?.maxVolume ?? 1;

    public static bool IsOn => instance?.musicToggle?.IsOn != false;

    public static bool IsPlaying => AudioSourceReal?.IsPlaying == true;

    /// <summary>Seconds that must have been played before the fade-in starts.</summary>
    public static float latency
    {
        get => LatencySlot.Value;
        set => LatencySlot.Value = value;
    }

    private static readonly RunLocal<float> LatencySlot = new();

    public required AudioSource audioSourceReal { get; init; }

    public AudioClip? defaultClip { get; init; }

    public Toggle? musicToggle { get; init; }

    public float maxVolume { get; init; } = .75f;

    /// <summary>Stricter than <see cref="IsOn"/>: without a switch nothing fades in.</summary>
    private static bool IsSwitchedOn => instance?.musicToggle?.IsOn == true;

    public static void Play(Action<bool>? actionOnDone, float time, bool loop, float fadeTime, float audioSourceRealDelay)
    {
        if (AudioSourceReal is not { } source)
            return;
        Tween.Kill(TweenId);
        if (audioSourceRealDelay > 0)
            Tween.Call(audioSourceRealDelay, Begin).Unscaled().WithId(TweenId);
        else
            Begin();

        void Begin()
        {
            (source.Seconds, source.Loops, source.Volume, source.Pitch) = (time, loop, 0, 1);
            source.Play();
            WaitAudioPlay(actionOnDone, time, fadeTime);
        }
    }

    public static void WaitAudioPlay(Action<bool>? actionOnDone, float time, float fadeTime)
    {
        instance?.WaitAudioPlayCoroutine?.Stop();
        instance?.WaitAudioPlayCoroutine = instance.StartRoutine(DoWaitAudioPlay(instance.audioSourceReal, actionOnDone, time, fadeTime));
    }

    /// <summary>With <paramref name="pitch"/>, the pitch sinks with the volume, like a record running down.</summary>
    public static void Stop(Action? actionOnDone, bool pitch, float fadeTime)
    {
        if (AudioSourceReal is not { } source)
            return;
        if (fadeTime == 0 || source.Volume == 0)
        {
            source.Stop();
        }
        else if (source.IsPlaying)
        {
            Fade(source, 0, fadeTime).OnUpdate(pitch ? () => source.Pitch = source.Volume : null).OnComplete(() =>
            {
                (source.Pitch, source.Volume) = (1, MaxVolume);
                source.Stop();
                actionOnDone?.Invoke();
            });
            return;
        }

        actionOnDone?.Invoke();
    }

    public static void Pause() => AudioSourceReal?.Pause();

    public static void UnPause(float fadeTime)
    {
        if (AudioSourceReal is not { } source)
            return;
        if (fadeTime > 0)
            source.Volume = 0;
        if (IsSwitchedOn)
            Fade(source, MaxVolume, fadeTime);
        source.Resume();
    }

    public static void FadeIn(Action? actionOnDone, float volume, float fadeTime)
    {
        if (WithoutTweens() is { } source && IsSwitchedOn)
            Fade(source, volume, fadeTime).OnComplete(actionOnDone);
    }

    public static void FadeOut(Action? actionOnDone, float fadeTime)
    {
        if (WithoutTweens() is { } source)
            Fade(source, 0, fadeTime).OnComplete(actionOnDone);
    }

    public static void SetPitch(float pitch, float timeAnim, Action? actionOnDone = null, Action<float>? onUpdate = null)
    {
        if (timeAnim <= 0)
        {
            AudioSourceReal?.Pitch = pitch;
        }
        else if (WithoutTweens() is { } source)
        {
            Tween.To(source, () => source.Pitch, value => source.Pitch = value, pitch, timeAnim).Unscaled().WithId(TweenId)
                .OnUpdate(() => (IsSwitchedOn ? onUpdate : null)?.Invoke(source.Volume))
                .OnComplete(actionOnDone);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => musicToggle?.Changed += isOn =>
    {
        if (isOn)
            FadeIn(null, MaxVolume, .125f);
        else
            FadeOut(null, .5f);
    };

    private static AudioSource? WithoutTweens()
    {
        if (AudioSourceReal is { } source)
            Tween.Kill(source);
        return AudioSourceReal;
    }

    private static Tween Fade(AudioSource source, float volume, float seconds) =>
        Tween.To(source, () => source.Volume, value => source.Volume = value, volume, seconds).WithId(TweenId);

    private static IEnumerator<Wait> DoWaitAudioPlay(AudioSource source, Action<bool>? actionOnDone, float time, float fadeTime)
    {
        (Func<bool> IsReached, string Failure)[] stages =
        [
            (() => source.IsPlaying, "Play Music failed!"),
            (() => source.Seconds > time + latency, "Play Music -> wait latency failed!"),
        ];
        foreach (var (isReached, failure) in stages)
        {
            for (double began = Time.Elapsed; !isReached();)
            {
                if (Time.Elapsed - began > StartTimeOut)
                {
                    Log.Info(failure);
                    actionOnDone?.Invoke(false);
                    yield break;
                }

                yield return Wait.Frame;
            }
        }

        actionOnDone?.Invoke(true);
        if (IsSwitchedOn)
            Fade(source, MaxVolume, fadeTime);
    }
}
