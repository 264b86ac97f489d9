namespace RepsAndRunway.Game;

/// <summary>A component that is looked up in the loaded scenes and never made.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<T?> InstanceSlot = new();

    public static T? Instance => instance.Exists() ? instance : instance = Scenes.FindLive<T>().FirstOrDefault();

    protected override void OnDestroy() => instance = null;
}

/// <summary>A data asset that is looked up among the registered resources.</summary>
public abstract class AssetSingleton<T>
    where T : AssetSingleton<T>
{
    private static T? _instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<T?> InstanceSlot = new();

    public static T? Instance => _instance ??= Resources.LoadAll<T>("").FirstOrDefault();
}

/// <summary>A plain object that is made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<T?> InstanceSlot = new();

    public static T Instance => instance ??= new T();
}
