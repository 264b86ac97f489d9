/*
 * Loads content scenes above a base scene that stays loaded. LoadScene is a routine that unloads
 * the old content, waits, loads the new scene and makes it active. Separately, the handlers added
 * in OnCreate follow the scene events and keep isLoaded up to date. The component must have been
 * created before its static members are used, or instance throws.
 */
namespace OstrelLibrary;

/// <summary>Swaps the one content scene that sits on top of the base scene.</summary>
public sealed class SceneHelper : Component
{
    /// <summary>
    /// Index in Scenes.Loaded; index 0 is the base scene, so two loaded scenes mean there is
    /// content and one means there is none.
    /// </summary>
    private const int ContentPosition = 1;

    public static SceneHelper instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no SceneHelper.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<SceneHelper> InstanceSlot = new();

    /// <summary>True from one frame after a scene was loaded until the next load or unload.</summary>
    public static bool isLoaded
    {
        get => IsLoadedSlot.Value;
        private set => IsLoadedSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsLoadedSlot = new();

    public static string IdleScene => instance.idleScene;

    public static string PlayScene => instance.playScene;

    public string idleScene { get; init; } = "Level_1";

    public string playScene { get; init; } = "Level_2";

    private static bool HasContent => Scenes.Loaded.Count > ContentPosition;

    public static IEnumerator<Wait> DoLoadIdleScene() => DoLoadScene(IdleScene);

    public static IEnumerator<Wait> DoLoadPlayScene() => DoLoadScene(PlayScene);

    /// <summary>
    /// The instance is looked up at the call, but loading starts only when the returned routine is
    /// run.
    /// </summary>
    public static IEnumerator<Wait> DoLoadScene(string sceneName) => instance.LoadScene(sceneName);

    public IEnumerator<Wait> LoadScene(string sceneName)
    {
        var unloading = HasContent ? Scenes.BeginUnload(Scenes.Loaded[ContentPosition]) : null;
        // With nothing to unload the variable is null, which passes the test at once.
        yield return Wait.Until(() => unloading is not { IsDone: false });

        var loading = Scenes.BeginLoad(sceneName);
        yield return Wait.Until(() => loading.IsDone);
        // New objects go to the active scene by default, so it is moved from the base scene to the
        // content.
        if (HasContent)
            Scenes.Active = Scenes.Loaded[ContentPosition];
    }

    protected override void OnCreate()
    {
        instance = this;
        Scenes.SceneUnloaded += OnSceneUnloaded;
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        Log.Info($"unloaded: {scene.Name}");
        isLoaded = false;
    }

    private static IEnumerator<Wait> ReportLoadedNextFrame()
    {
        yield return Wait.Frame;
        isLoaded = true;
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info($"loaded: {scene.Name}");
        // Cleared until the next frame, so a reload also shows as false and then true.
        isLoaded = false;
        StartRoutine(ReportLoadedNextFrame());
    }
}
