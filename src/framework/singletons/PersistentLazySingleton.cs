namespace OstrelLibrary;

/// <summary>A lazy singleton that, when it is made on first use, goes to the base scene and so survives scene loads.</summary>
public abstract class PersistentLazySingleton<T> : LazySingleton<T>
    where T : PersistentLazySingleton<T>, new()
{
    public static new T? Instance => InstanceIn(Scenes.Base);
}
