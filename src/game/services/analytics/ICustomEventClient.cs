namespace RepsAndRunway.Game;

/// <summary>Takes every event with its parameters as they were given, in debug mode too.</summary>
public interface ICustomEventClient
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
