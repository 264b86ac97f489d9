namespace RepsAndRunway.Game;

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
