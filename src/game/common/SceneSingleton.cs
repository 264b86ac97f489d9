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
