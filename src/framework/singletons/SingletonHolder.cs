namespace OstrelLibrary;

internal static class SingletonHolder
{
    /// <summary>A new component on an object of its own, which is named after its type.</summary>
    public static T AddHolderOf<T>(this Scene scene)
        where T : Component, new() => scene.Add(new SceneObject(typeof(T).ToString())).Attach(new T());
}
