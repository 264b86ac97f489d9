namespace RepsAndRunway.Game;

// Stand-ins for the analytics and attribution services. Each writes what it is told to a journal; nothing leaves the machine.
public sealed class LocalCustomEvents(Journal journal) : ICustomEventClient
{
    public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => journal.Write("event", name, parameters);
}

public sealed class LocalAnalyticsClient(Journal journal) : IAnalyticsClient
{
    public void CheckAndFixDependencies(Action<DependencyStatus?> completed) => completed(DependencyStatus.Available);

    public void EnableCollection() => journal.Write("collection", "enabled");

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => journal.Write("event", name, parameters);

    public void SetUserProperty(string name, string value) =>
        journal.Write("user", name, new Dictionary<string, object?> { ["value"] = value });

    public void SetCurrentScreen(string screenName, string screenClass) =>
        journal.Write("screen", screenName, new Dictionary<string, object?> { ["class"] = screenClass });
}

public sealed class LocalAttributionClient(Journal journal) : IAttributionClient
{
    public AppStoreType AppStore { get; set; }

    public void Connect() => journal.Write("connect", AppStore.ToString());

    public void SendEvent(string name) => journal.Write("event", name);
}
