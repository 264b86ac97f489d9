namespace RepsAndRunway.Game;

/// <summary>A stand-in for the attribution service: it writes what it is told to a journal, and nothing leaves the machine.</summary>
public sealed class LocalAttributionClient(Journal journal) : IAttributionClient
{
    public AppStoreType AppStore { get; set; }

    public void Connect() => journal.Write("connect", AppStore.ToString());

    public void SendEvent(string name) => journal.Write("event", name);
}
