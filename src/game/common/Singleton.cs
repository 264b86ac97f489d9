namespace RepsAndRunway.Game;

/// <summary>A plain object that is made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}
