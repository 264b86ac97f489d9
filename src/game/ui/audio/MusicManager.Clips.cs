namespace RepsAndRunway.Game;

public delegate void ClipChangedDelegate(string clipName);

public sealed partial class MusicManager
{
    public const string TrackFolder = "tracks/";

    public static event ClipChangedDelegate? OnClipChanged
    {
        add => OnClipChangedSlot.Value += value;
        remove => OnClipChangedSlot.Value -= value;
    }

    private static readonly RunLocal<ClipChangedDelegate?> OnClipChangedSlot = new();

    public static AudioClip? AudioClip
    {
        get => AudioClipSlot.Value;
        set
        {
            if (value is null || value.Name == AudioClipSlot.Value?.Name)
                return;
            AudioClipSlot.Value = value;
            OnClipChangedSlot.Value?.Invoke(value.Name);
        }
    }

    private static readonly RunLocal<AudioClip?> AudioClipSlot = new();

    /// <summary>Makes <paramref name="clip"/> the music, fading out another one first.</summary>
    public static void Init(Action<bool>? actionOnDone, AudioClip clip, bool autoPlay, float fadeTime = .25f)
    {
        if (AudioSourceReal is not { } source)
            return;
        if (AudioClip is null)
            Install();
        else if (AudioClip.Name != clip.Name)
            Stop(Install, pitch: false, fadeTime);
        else
            Finish(autoPlay && !source.IsPlaying);

        void Install()
        {
            source.Clip = AudioClip = clip;
            Finish(autoPlay);
        }

        void Finish(bool play)
        {
            if (play)
                PlayFromStart(actionOnDone);
            else
                actionOnDone?.Invoke(true);
        }
    }

    /// <summary>Makes the track <paramref name="fileId"/> the music; an empty id stands for the default clip.</summary>
    public static void Load(Action<AudioClip?, FileStatus>? actionOnDone, string fileId, bool autoPlay)
    {
        if (instance is null)
            return;
        if (fileId.Length == 0)
        {
            if (instance.defaultClip is { } clip)
                Init(_ => actionOnDone?.Invoke(clip, FileStatus.Success), clip, autoPlay: true);
            else
                actionOnDone?.Invoke(null, FileStatus.NotFound);
        }
        else if (AudioClip?.Name == fileId)
        {
            if (autoPlay)
                PlayFromStart(null);
            actionOnDone?.Invoke(AudioClip, FileStatus.Success);
        }
        else
        {
            bool playNow = autoPlay && GameStateManager.CurrentState == GameState.Idle;
            instance.StartRoutine(DoPlay(TrackFolder + fileId, playNow, actionOnDone));
        }
    }

    public static IEnumerator<Wait> DoPlay(string fileName, bool autoPlay, Action<AudioClip?, FileStatus>? onDone) =>
        FileExtend.DOLoadRes<AudioClip>(
            (clip, status) =>
            {
                if (clip is null)
                    onDone?.Invoke(null, status);
                else
                    Init(_ => onDone?.Invoke(clip, status), clip, autoPlay);
            },
            fileName);

    private static void PlayFromStart(Action<bool>? actionOnDone) => Play(actionOnDone, 0, loop: true, .5f, 0);
}
