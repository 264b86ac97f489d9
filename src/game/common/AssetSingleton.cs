namespace RepsAndRunway.Game;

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
