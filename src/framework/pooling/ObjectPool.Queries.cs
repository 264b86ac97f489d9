/*
 * Answers queries about the pools and removes pooled objects by name. Two maps of the shared
 * instance are read: pooledObjects leads from a template to its waiting objects, and
 * spawnedObjects from an object to its template, so finding what a template has spawned scans all
 * records. The list queries by template copy their matches through Fill, while those by name
 * search the owner's children.
 */
namespace OstrelLibrary;

public sealed partial class ObjectPool
{
    private const float SecondsBeforeRemoval = .05f;

    public static bool IsSpawned(SceneObject spawned) => instance.spawnedObjects.ContainsKey(spawned);

    public static int CountPooled(Template template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(Template template) => SpawnedOf(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(waiting => waiting.Count);

    public static List<SceneObject> GetPooled(Template template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, PooledOf(template));

    /// <summary>
    /// Objects no longer alive are dropped before template.Of sees them, so the result can be
    /// shorter than CountPooled.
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

    /// <summary>
    /// This is the pool's own list when there is one, so callers must copy it before handing it
    /// out.
    /// </summary>
    private static List<SceneObject> PooledOf(Template template) => instance.pooledObjects.GetValueOrDefault(template) ?? [];

    private static IEnumerable<SceneObject> SpawnedOf(Template template) =>
        instance.spawnedObjects.Where(record => record.Value == template).Select(record => record.Key);

    /// <summary>
    /// A given list is refilled and returned: with two old items and three matches it ends with
    /// three, or five when appending.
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
        // Collected after the wait, so children added meanwhile are included.
        var doomed = GetPooledByName(name);
        doomed.ForEach(child => child.Destroy());
        // Copied first, so that the removal does not change the dictionary while its keys are
        // being enumerated.
        var templates = pooledObjects.Keys.Where(template => template.Name.Contains(name)).ToList();
        templates.ForEach(template => pooledObjects.Remove(template));
        Log.Info($"--RemovePooledByName '{name}' realObj: {doomed.Count}   poolObj: {templates.Count}");
    }
}
