namespace RepsAndRunway.Game;

public delegate void ClipChangedDelegate(string clipName);

public sealed partial class MusicManager
{
    public const string TrackFolder = "tracks/";

    public static event ClipChangedDelegate? OnClipChanged;

    public static AudioClip? AudioClip
    {
        get;
        set
        {
            if (value is null || value.Name == field?.Name)
                return;
            field = value;
            OnClipChanged?.Invoke(value.Name);
        }
    }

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

    private static void PlayFromStart(Action<bool>? actionOnDone) => Play(actionOnDone, 0, loop: true, .5f, 0);
}
