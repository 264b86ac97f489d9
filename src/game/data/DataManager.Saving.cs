using System.Diagnostics;

namespace RepsAndRunway.Game;

// The save file: read once at the start, and written whenever the player may be leaving.
public sealed partial class DataManager
{
    private const string SaveName = nameof(GameData);

    /// <summary>A start counts as a new session only after this long away.</summary>
    private static readonly TimeSpan SessionGap = TimeSpan.FromMinutes(15);

    public delegate void LoadedDelegate(GameData gameData);

    public static event LoadedDelegate? OnLoaded
    {
        add => state.OnLoaded += value;
        remove => state.OnLoaded -= value;
    }

    /// <summary>Just before the data is written: the last moment to bring it up to date.</summary>
    public static event Action? OnSaving
    {
        add => state.OnSaving += value;
        remove => state.OnSaving -= value;
    }

    /// <summary>Before the last save of a run. A prize still on offer is paid now at its plain amount, or the quit would lose it.</summary>
    public static event Action? OnQuitting
    {
        add => state.OnQuitting += value;
        remove => state.OnQuitting -= value;
    }

    public static bool IsFirstTime
    {
        get => state.IsFirstTime;
        private set => state.IsFirstTime = value;
    }

    /// <summary>A save file that was there at the start but could not be read, so that this run began as a new player.</summary>
    public static UnreadableFile? UnreadableSave
    {
        get => state.UnreadableSave;
        private set => state.UnreadableSave = value;
    }

    /// <summary>From the last save of the run before to this run's load. Saves made since then do not shorten it.</summary>
    public static int SecondsAway
    {
        get => state.SecondsAway;
        private set => state.SecondsAway = value;
    }

    public bool loadOnStart { get; init; } = true;

    /// <summary>Also covers losing the focus.</summary>
    public bool saveOnPause { get; init; } = true;

    public bool saveOnQuit { get; init; } = true;

    /// <summary>Loads, unless that has happened already. Loading takes no frames, so the data is there when this ends.</summary>
    public static IEnumerator<Wait> DoLoad()
    {
        if (instance is null)
            yield break;
        if (gameData is null)
            Load();
        else
            Log.Warning("GameData not NULL");
    }

    /// <summary>Starts reading the save on another core, for the next <see cref="Load"/>: the first frame need not wait for it.</summary>
    public static void ReadAhead() => state.Ahead ??= Task.Run(Read);

    /// <summary>
    /// Without a readable file the assets keep their shipped state, which is a new player's. The writer is readied on another core
    /// for the first save.
    /// </summary>
    public static void Load()
    {
        FileExtend.PrepareSave<GameData>();
        var clock = Stopwatch.StartNew();
        DataManager hub = Hub;
        var (saved, unreadable) = Interlocked.Exchange(ref state.Ahead, null)?.GetAwaiter().GetResult() ?? Read();
        UnreadableSave = unreadable;
        UserData user = saved?.user ?? new();
        if (saved is null)
            user.Session++;
        else
            hub.Restore(saved);
        LogTime(saved is null ? "CreateData in " : "LoadData in ", clock);

        gameData = new() { user = user };
        if (user.TotalTimePlay == 0)
        {
            IsFirstTime = true;
            user.TotalTimePlay = 1;
        }

        state.OnLoaded?.Invoke(gameData);
    }

    /// <summary>Does nothing before the first load, when it would only bury the save file under a new player's.</summary>
    public static void Save(bool saveCloud)
    {
        Log.Info("ConvertData in Call Save");
        if (instance is null || gameData?.user is not { } user)
            return;

        Log.Info("ConvertData in data Save");
        state.OnSaving?.Invoke();
        var clock = Stopwatch.StartNew();
        user.LastTimeUpdate = Time.Now;
        user.SeeTime();
        instance.Fill(gameData);
        LogTime("ConvertData in ", clock);
        FileExtend.SaveData<GameData>(SaveName, gameData);
        LogTime("SaveData in ", clock);
        if (saveCloud)
            Log.Info("Save cloud is not implement!");
    }

    /// <summary>
    /// After a claim that the preferences record. The save goes first: a game killed in between has not paid the claim, and still
    /// offers it.
    /// </summary>
    public static void SaveClaim()
    {
        Save(saveCloud: false);
        Prefs.Save();
    }

    /// <summary>Deletes the save file and every preference.</summary>
    public static void Reset()
    {
        FileExtend.Delete(FileExtend.FileNameToPath(SaveName + FileExtend.RecordExtension));
        Prefs.DeleteAll();
        Log.Info("Reset game data");
    }

    protected override void OnStart()
    {
        if (loadOnStart)
            Load();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && saveOnPause)
            Save(saveCloud: false);
    }

    protected override void OnAppFocus(bool focused) => OnAppPause(!focused);

    protected override void OnAppQuit()
    {
        if (!saveOnQuit)
            return;
        state.OnQuitting?.Invoke();
        Save(saveCloud: true);
    }

    private static (GameData? Saved, UnreadableFile? Unreadable) Read() => (FileExtend.LoadData<GameData>(SaveName, out var unreadable), unreadable);

    private static void LogTime(string what, Stopwatch clock) =>
        Log.Info(FormattableString.Invariant($"{what}{clock.Elapsed.TotalMilliseconds}ms"));

    private static void Welcome(UserData returning)
    {
        SecondsAway = returning.SecondsSinceExit;
        returning.SeeTime();
        if (Time.Now - returning.LastTimeUpdate >= SessionGap)
            returning.Session++;
        returning.VersionCurrent = UIManager.BundleVersion;
        if (returning.VersionInstall == 0)
            returning.VersionInstall = returning.VersionCurrent;
    }

    private void Restore(GameData saved)
    {
        exercisesAsset.ConvertToData(saved.exercises);
        decorAssetGirl.ConvertToData(saved.decorSaveGirl);
        decorAssetBoy.ConvertToData(saved.decorSaveBoy);
        dailyAsset.ConvertToData(saved.daily);
        onlineAsset.ConvertToData(saved.online);
        achievementAsset.ConvertToData(saved.achievement);
        if (saved.girlCharacterData is { } girl)
            characterAsset.ConverSaveToAsset(girl);
        if (saved.boyCharacterData is { } boy)
            characterAssetBoy.ConverSaveToAsset(boy);
        if (saved.user is { } user)
            Welcome(user);
        ForBothCharacters(character => SaveUtils.RestoreBoosters(character, SecondsAway));
    }

    private void Fill(GameData data)
    {
        data.exercises = exercisesAsset.itemSaveList;
        data.decorSaveGirl = decorAssetGirl.itemSaveList;
        data.decorSaveBoy = decorAssetBoy.itemSaveList;
        data.daily = dailyAsset.itemSaveList;
        data.online = onlineAsset.itemSaveList;
        data.achievement = achievementAsset.itemSaveList;
        data.boyCharacterData = characterAssetBoy.SaveDataCharacter();
        data.girlCharacterData = characterAsset.SaveDataCharacter();
        ForBothCharacters(SaveUtils.KeepBoosters);
    }
}
