namespace RepsAndRunway.Game;

/// <summary>Plays sound effects by name. Without a manager in the scene, or with its switch off, every call is silent.</summary>
public sealed class SoundManager : Component
{
    private static Dictionary<string, AudioClip> allSounds => AllSoundsSlot.Value;

    private static readonly RunLocal<Dictionary<string, AudioClip>> AllSoundsSlot = new(() => []);

    private static List<SoundObj> soundObjList => SoundObjListSlot.Value;

    private static readonly RunLocal<List<SoundObj>> SoundObjListSlot = new(() => []);

    public static SoundManager? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<SoundManager?> InstanceSlot = new();

    public bool loadAllSoundsAtStart { get; init; } = true;

    public string soundPath { get; init; } = Mixer.EffectsFolder;

    public string soundIntro { get; init; } = "sfx_intro";

    public float soundVolume { get; init; } = .65f;

    public Toggle? soundToggle { get; init; }

    public int soundObjTempList { get; init; } = 10;

    private static string TAG => instance is null ? "" : $"[{instance.GetType().Name}] ";

    private static SceneObject parrentTransform => instance?.Owner ?? Scenes.Active;

    private bool IsOn => soundToggle?.IsOn != false;

    public static void LoadAllSounds(string path)
    {
        if (path.Length == 0 && instance is not null)
            path = instance.soundPath;
        var clips = Resources.LoadAll<AudioClip>(path);
        if (clips.Count == 0)
            Log.Error($"[LoadAllSounds] {path} is not correct!?");
        foreach (var clip in clips)
            allSounds.TryAdd(clip.Name, clip);
    }

    public static void Play(string? fileName)
    {
        if (instance is not { IsOn: true } || string.IsNullOrEmpty(fileName))
            return;
        if ((allSounds.GetValueOrDefault(fileName) ?? Resources.Load<AudioClip>($"{instance.soundPath}/{fileName}")) is { } clip)
        {
            PlayTemp(allSounds[fileName] = clip);
            return;
        }

        Log.Warning($"{TAG}There is no sound file with the name [{fileName}] in the resource folders.\n"
            + "Check that the name is spelt right, without its extension, and that the file is in such a folder.");
    }

    public static void PlayTemp(AudioClip clip, bool setPos = false, Vector3 pos = default)
    {
        var free = soundObjList.Find(player => player.aSource.Clip == clip && !player.aSource.IsPlaying)
            ?? soundObjList.Find(player => !player.aSource.IsPlaying);
        if (free is null)
            PlayClipAt(clip);
        else
            free.Play(clip, setPos, pos);
    }

    public static void PlayClipAt(AudioClip clip, bool setPos = false, Vector3 pos = default)
    {
        var player = new SoundObj($"TempAudio - {clip.Name}", parrentTransform);
        player.Play(clip, setPos, pos);
        player.aSource.Delay(clip.Seconds, player.gameObject.Destroy);
    }

    public void UIPlay(string fileName) => Play(fileName);

    public void InitSoundObjTempList()
    {
        for (int i = 0; i < soundObjTempList; i++)
            soundObjList.Add(new SoundObj("SoundObj", parrentTransform));
    }

    public void ToggleSound(bool isOn)
    {
        if (isOn)
            Play("sfx_click");
    }

    public void TestComboSound()
    {
        foreach (string name in allSounds.Keys.ToList())
            Play(name);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (loadAllSoundsAtStart)
            LoadAllSounds("");
        if (soundToggle is null)
            Log.Warning($"{TAG} soundToggle NULL");
        else
            soundToggle.Changed += ToggleSound;
        if (MusicManager.IsOn)
            Play(soundIntro);
    }

    private sealed class SoundObj
    {
        public SoundObj(string name, SceneObject parent) => parent.Add(new SceneObject(name) { Components = [aSource] });

        public AudioSource aSource { get; } = new();

        public SceneObject gameObject => aSource.Owner;

        public void Play(AudioClip clip, bool setPos, Vector3 pos)
        {
            if (setPos)
                gameObject.Position = pos;
            aSource.Volume = instance?.soundVolume ?? 1;
            aSource.PlayOnce(aSource.Clip = clip);
        }
    }
}
