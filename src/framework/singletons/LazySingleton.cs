/*
 * Gives each closing type T one shared component. InstanceIn adds a holder object when there is
 * none, and returns what OnCreate stored, so OnCreate must have run by the time AddHolderOf
 * returns. OnDestroy then closes the type for good.
 */
namespace OstrelLibrary;

/// <summary>A component that is made on first use. Once it has been destroyed it never comes back, so shutdown cannot revive it.</summary>
public abstract class LazySingleton<T> : Component
    where T : LazySingleton<T>, new()
{
    private static bool singletonDestroyed
    {
        get => SingletonDestroyedSlot.Value;
        set => SingletonDestroyedSlot.Value = value;
    }

    private static readonly RunLocal<bool> SingletonDestroyedSlot = new();

    private static T? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<T?> InstanceSlot = new();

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
        // A second component removes itself, and so does one created after the instance was
        // destroyed.
        if (!instance.Exists() && !singletonDestroyed)
            instance = (T)this;
        else if (instance != this)
            Destroy();
    }

    protected override void OnDestroy()
    {
        // A duplicate that is destroyed fails this test and leaves the real instance usable.
        if (instance == this)
            (singletonDestroyed, instance) = (true, null);
    }
}
