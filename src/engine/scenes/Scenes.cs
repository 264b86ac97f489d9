namespace RepsAndRunway.Engine;

/// <summary>The loaded scenes. The first is the base scene, which stays for the whole run; the others are added on top of it.</summary>
public static class Scenes
{
    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static event Action<Scene>? SceneLoaded
    {
        add => state.SceneLoaded += value;
        remove => state.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => state.SceneUnloaded += value;
        remove => state.SceneUnloaded -= value;
    }

    public static IReadOnlyList<Scene> Loaded => state.LoadedScenes;

    public static Scene Base => state.LoadedScenes[0];

    /// <summary>Where objects without another parent go: <c>Scenes.Active.Add(...)</c>.</summary>
    public static Scene Active
    {
        get => state.Active.Exists() ? state.Active : Base;
        set => state.Active = value;
    }

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => state.Builders[name] = build;

    public static Scene Load(string name)
    {
        var build = state.Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.");
        var scene = Open(name, build());
        state.SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>
    /// Loads a scene whose <paramref name="front"/> is live at once, so that the next frame shows it, while the rest is built in
    /// the frame after and joins it in the one after that. The scene counts as loaded once it is whole.
    /// </summary>
    public static Scene Load(string name, IEnumerable<SceneObject> front, Func<IEnumerable<SceneObject>> rest)
    {
        var scene = Open(name, front);
        state.Operations.Enqueue(() => state.Operations.Enqueue(() =>
        {
            var built = rest().ToList();
            state.Operations.Enqueue(() =>
            {
                scene.AddAll(built);
                state.SceneLoaded?.Invoke(scene);
            });
        }));
        return scene;
    }

    public static SceneOperation BeginLoad(string name) => Begin(() => Load(name));

    public static SceneOperation BeginUnload(Scene scene) => Begin(() => Unload(scene));

    /// <summary>Every live object, and component of a live object, of that kind.</summary>
    public static IEnumerable<T> FindLive<T>() =>
        state.LoadedScenes.SelectMany(scene => scene.FindAll<T>())
            .Where(found => (found as SceneObject ?? (found as Component)!.Owner).IsLive);

    internal static void FinishOperations()
    {
        for (int left = state.Operations.Count; left > 0; left--)
            state.Operations.Dequeue()();
    }

    internal static void UnloadAll()
    {
        // Everything is switched off before anything is destroyed, so a deactivation hook still finds its managers.
        var scenes = Enumerable.Reverse(state.LoadedScenes).ToList();
        scenes.ForEach(scene => scene.Active = false);
        scenes.ForEach(scene => scene.DestroyNow());
    }

    private static void Unload(Scene scene)
    {
        if (!scene.IsAlive)
            return;
        scene.DestroyNow();
        state.LoadedScenes.Remove(scene);
        state.SceneUnloaded?.Invoke(scene);
    }

    private static Scene Open(string name, IEnumerable<SceneObject> children)
    {
        var scene = new Scene(name) { Children = [.. children] };
        state.LoadedScenes.Add(scene);
        scene.RefreshLiveness();
        return scene;
    }

    private static SceneOperation Begin(Action work)
    {
        var operation = new SceneOperation();
        state.Operations.Enqueue(() =>
        {
            Log.Guard(work);
            operation.IsDone = true;
        });
        return operation;
    }

    private sealed class State
    {
        public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
        public List<Scene> LoadedScenes = [];
        public Queue<Action> Operations = [];
        public Action<Scene>? SceneLoaded;
        public Action<Scene>? SceneUnloaded;
        public Scene Active = null!;
    }
}
