/*
 * Lets callers write pool operations on the template or instance itself. Each method only forwards
 * its arguments to ObjectPool, so the rules for missing pools, lists and repeated recycling are
 * kept there and a change of behaviour belongs there.
 */
namespace OstrelLibrary;

/// <summary>The pool's operations as calls on a template or an instance.</summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// With the default size of 0 nothing is built in advance, but the template is registered, so
    /// its spawned instances are kept when recycled.
    /// </summary>
    public static void CreatePool(this Template template, int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);

    public static T Spawn<T>(this Template<T> template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : class => ObjectPool.Spawn(template, parent, position, rotation);

    /// <summary>
    /// Takes no parent, so the instance goes into the active scene.
    /// </summary>
    public static T Spawn<T>(this Template<T> template, Vector3 position, Quaternion? rotation = null)
        where T : class => ObjectPool.Spawn(template, position, rotation);

    public static void Recycle(this SceneObject spawned) => ObjectPool.Recycle(spawned);

    /// <summary>
    /// Takes back the whole object that owns the component.
    /// </summary>
    public static void Recycle(this Component spawned) => ObjectPool.Recycle(spawned);

    public static void RecycleAll(this Template template) => ObjectPool.RecycleAll(template);

    public static int CountPooled(this Template template) => ObjectPool.CountPooled(template);

    public static int CountSpawned(this Template template) => ObjectPool.CountSpawned(template);

    public static List<T> GetPooled<T>(this Template<T> template, List<T>? list = null, bool appendList = false)
        where T : class => ObjectPool.GetPooled(template, list, appendList);

    public static List<T> GetSpawned<T>(this Template<T> template, List<T>? list = null, bool appendList = false)
        where T : class => ObjectPool.GetSpawned(template, list, appendList);
}
