namespace OstrelLibrary;

/// <summary>A component that is made on first use, and again when it is lost. Of several, the one created last is the instance.</summary>
public abstract class SimpleSingleton<T> : Component
    where T : SimpleSingleton<T>, new()
{
    private static T? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<T?> InstanceSlot = new();

    public static T Instance => instance.Exists() ? instance : Scenes.Active.AddHolderOf<T>();

    protected override void OnCreate() => instance = (T)this;
}
