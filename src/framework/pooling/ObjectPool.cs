/*
 * Hands out instances of templates and takes them back for reuse. CreatePool registers a template
 * with a list of waiting instances; Spawn gets one through Take, which records it in
 * spawnedObjects; Recycle uses that record to find the list it goes back to. A template without a
 * pool can still be spawned, but its instances are not recorded and are destroyed on Recycle. The
 * static methods all work on the one component behind instance.
 */
namespace OstrelLibrary;

/// <summary>
/// Awake fills the startup pools in OnCreate and Start in OnStart. CallManually matches neither
/// test, so a caller has to run CreateStartupPools.
/// </summary>
public enum StartupPoolMode
{
    Awake,
    Start,
    CallManually,
}

public sealed record StartupPool(int size, Template prefab);

/// <summary>Keeps inactive instances of templates, as its own children, so that effects and rows are built once and used often.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? _instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<ObjectPool?> InstanceSlot = new();

    /// <summary>
    /// Waiting instances by template, oldest first. A key with an empty list still counts as a
    /// pool, so returning instances are kept.
    /// </summary>
    private readonly Dictionary<Template, List<SceneObject>> pooledObjects = [];
    /// <summary>
    /// Leads from an instance in use back to its template. Take adds the record and Recycle removes
    /// it.
    /// </summary>
    private readonly Dictionary<SceneObject, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    /// <summary>Made in the active scene when no loaded scene has one.</summary>
    public static ObjectPool instance => _instance.Exists()
        ? _instance
        : _instance = Scenes.FindLive<ObjectPool>().FirstOrDefault()
            ?? Scenes.Active.Add(new SceneObject("ObjectPool")).Attach(new ObjectPool());

    public StartupPoolMode startupPoolMode { get; init; }

    public StartupPool[] startupPools { get; init; } = [];

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
            return;
        // Set before the pools are built, so a manual call followed by OnStart builds them once.
        instance.startupPoolsCreated = true;
        // A template listed twice keeps the size of its first entry: sizes 5 and then 8 give 5,
        // because CreatePool ignores a known template.
        foreach (var startupPool in instance.startupPools)
            CreatePool(startupPool.prefab, startupPool.size);
    }

    public static void CreatePool(Template? template, int initialPoolSize)
    {
        List<SceneObject> waiting = [];
        // The empty list is registered first and filled afterwards; the dictionary holds the same
        // list, so the additions below land in the pool. An existing pool is neither grown nor
        // shrunk.
        if (template is null || !instance.pooledObjects.TryAdd(template, waiting))
            return;
        while (waiting.Count < initialPoolSize)
            waiting.Add(instance.Owner.Add(CreateInactive(template)));
    }

    /// <summary>An active instance at a local place, with scale one. Only those of a template with a pool are taken back later.</summary>
    public static T Spawn<T>(Template<T> template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : class
    {
        var spawned = instance.Take(template);
        (parent ?? Scenes.Active).Add(spawned);
        (spawned.LocalPosition, spawned.LocalRotation, spawned.LocalScale) = (position, rotation ?? Quaternion.Identity, Vector3.One);
        // Activated only after parent and place are set, so the instance does not become active at
        // the spot where it waited.
        spawned.Active = true;
        return template.Of(spawned);
    }

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion? rotation = null)
        where T : class => Spawn(template, null, position, rotation);

    /// <summary>Takes an instance back. One that did not come from a pool is destroyed.</summary>
    public static void Recycle(SceneObject spawned)
    {
        var pool = instance;
        // The record goes first, even for an instance that has been destroyed meanwhile, so
        // spawnedObjects does not keep it.
        bool isPooled = pool.spawnedObjects.Remove(spawned, out var template);

        // Recycled twice, it would be destroyed while it waits to be handed out again.
        if (!spawned.IsAlive || (!isPooled && spawned.Parent == pool.Owner && !spawned.Active))
            return;
        spawned.Active = false;
        pool.Owner.Add(spawned);
        // The lookup can fail for a recorded instance: RemoveByName may have dropped the pool
        // while it was in use. It is then destroyed like one that never had a pool.
        if (template is not null && pool.pooledObjects.TryGetValue(template, out var waiting))
            waiting.Add(spawned);
        else
            spawned.Destroy();
    }

    public static void Recycle(Component spawned) => Recycle(spawned.Owner);

    /// <summary>
    /// GetSpawned without a list gives a fresh copy, which is needed because Recycle removes
    /// records from spawnedObjects during the loop.
    /// </summary>
    public static void RecycleAll(Template template) => GetSpawned(template).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    protected override void OnCreate()
    {
        // Must come before CreateStartupPools, which reaches the pool through instance and has to
        // find this component there.
        _instance = this;
        if (startupPoolMode == StartupPoolMode.Awake)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }

    private static SceneObject CreateInactive(Template template)
    {
        var created = template.CreateObject();
        created.Active = false;
        return created;
    }

    private SceneObject Take(Template template)
    {
        // No record is made here, and that is how Recycle later knows to destroy the instance.
        if (!pooledObjects.TryGetValue(template, out var waiting))
            return CreateInactive(template);
        SceneObject? taken = null;
        // Skips instances that were destroyed while waiting. With a list of one destroyed, A and
        // B, the first entry is dropped, A is returned and B stays.
        while (!taken.Exists() && waiting.Count > 0)
        {
            taken = waiting[0];
            waiting.RemoveAt(0);
        }

        // An exhausted pool makes another instance, so the initial size is no upper limit; the
        // extra one joins the list when it is recycled.
        if (!taken.Exists())
            taken = CreateInactive(template);
        spawnedObjects[taken] = template;
        return taken;
    }

    private const float SecondsBeforeRemoval = .05f;

    public static bool IsSpawned(SceneObject spawned) => instance.spawnedObjects.ContainsKey(spawned);

    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(Template template) => SpawnedOf(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(waiting => waiting.Count);

    public static List<SceneObject> GetPooled(Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, PooledOf(template));

    /// <summary>
    /// Destroyed instances are left out before template.Of is applied to them; the untyped overload
    /// keeps them.
    /// </summary>
    public static List<T> GetPooled<T>(Template<T> template, List<T>? list = null, bool appendList = false)
        where T : class => Fill(list, appendList, PooledOf(template).Where(pooled => pooled.IsAlive).Select(template.Of));

    public static List<SceneObject> GetSpawned(Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, SpawnedOf(template));

    public static List<T> GetSpawned<T>(Template<T> template, List<T>? list = null, bool appendList = false)
        where T : class => Fill(list, appendList, SpawnedOf(template).Where(spawned => spawned.IsAlive).Select(template.Of));

    public static List<SceneObject> GetPooledByName(string name) => [.. instance.Owner.Children.Where(child => child.Name.Contains(name))];

    /// <summary>A moment later, destroys the waiting instances and drops the pools whose name contains <paramref name="name"/>.</summary>
    public static void RemovePooledByName(string name) => instance.StartRoutine(instance.RemoveByName(name));

    private static List<SceneObject> PooledOf(Template template) => instance.pooledObjects.GetValueOrDefault(template) ?? [];

    /// <summary>
    /// Evaluated lazily over the live dictionary, so copy the result before recycling anything in
    /// it.
    /// </summary>
    private static IEnumerable<SceneObject> SpawnedOf(Template template) =>
        instance.spawnedObjects.Where(record => record.Value == template).Select(record => record.Key);

    /// <summary>
    /// Fills and returns the caller's own list when one is given. It is cleared first unless
    /// appendList is true: two old entries and three found give three, or five when appending.
    /// </summary>
    private static List<T> Fill<T>(List<T>? list, bool appendList, IEnumerable<T> items)
    {
        list ??= [];
        if (!appendList)
            list.Clear();
        list.AddRange(items);
        return list;
    }

    private IEnumerator<Wait> RemoveByName(string name)
    {
        yield return Wait.Seconds(SecondsBeforeRemoval);
        // Names are compared after the wait, so instances recycled during it are included. Waiting
        // instances are matched by their own name and pools by the template's name, in two
        // separate searches.
        var doomed = GetPooledByName(name);
        doomed.ForEach(child => child.Destroy());
        var templates = pooledObjects.Keys.Where(template => template.Name.Contains(name)).ToList();
        // Instances in use keep their record in spawnedObjects. When they come back, Recycle finds
        // no pool and destroys them.
        templates.ForEach(template => pooledObjects.Remove(template));
        Log.Info($"--RemovePooledByName '{name}' realObj: {doomed.Count}   poolObj: {templates.Count}");
    }
}
