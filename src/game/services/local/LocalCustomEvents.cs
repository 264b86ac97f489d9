namespace RepsAndRunway.Game;

/// <summary>A stand-in for the custom events service: it writes what it is told to a journal, and nothing leaves the machine.</summary>
public sealed class LocalCustomEvents(Journal journal) : ICustomEventClient
{
    public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => journal.Write("event", name, parameters);
}
