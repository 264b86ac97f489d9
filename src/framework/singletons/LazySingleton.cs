namespace OstrelLibrary;

/// <summary>A component that is made on first use. Once it has been destroyed it never comes back, so shutdown cannot revive it.</summary>
public abstract class LazySingleton<T> : Component
    where T : LazySingleton<T>, new()
{
    private static bool singletonDestroyed;
    private static T? instance;

    public static T? Instance => InstanceIn(Scenes.Active);

    private protected static T? InstanceIn(Scene home)
    {
        if (singletonDestroyed)
        {
            Log.Warning("[Singleton] Singleton was already destroyed by quiting game. Returning null");
            return null;
        }

        if (!instance.Exists())
            home.AddHolderOf<T>();
        return instance;
    }

    protected override void OnCreate()
    {
        if (!instance.Exists() && !singletonDestroyed)
            instance = (T)this;
        else if (instance != this)
            Destroy();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            (singletonDestroyed, instance) = (true, null);
    }
}
