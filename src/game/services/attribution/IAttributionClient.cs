namespace RepsAndRunway.Game;

public enum AppStoreType
{
    Unspecified,
    GooglePlay,
}

/// <summary>The service that learns where installs come from.</summary>
public interface IAttributionClient
{
    AppStoreType AppStore { get; set; }

    void Connect();

    void SendEvent(string name);
}
