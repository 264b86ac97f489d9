namespace RepsAndRunway.Game;

/// <summary>A stand-in for the analytics service: it writes what it is told to a journal, and nothing leaves the machine.</summary>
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
