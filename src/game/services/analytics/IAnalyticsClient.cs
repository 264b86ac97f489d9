namespace RepsAndRunway.Game;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>The analytics service behind <see cref="FirebaseHelper"/>.</summary>
public interface IAnalyticsClient
{
    /// <summary>Answers on any thread; with null when the check itself broke down.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus?> completed);

    void EnableCollection();

    /// <summary>Each value is a double, a long or a string.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void SetUserProperty(string name, string value);

    void SetCurrentScreen(string screenName, string screenClass);
}
