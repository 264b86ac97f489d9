namespace RepsAndRunway.Game;

/// <summary>Connects to the attribution service at the start and at every resume, and tells it when the start-up is over.</summary>
public sealed class TenjinManager : Component
{
    private IAttributionClient? instance;

    /// <summary>32 upper-case letters and digits, from the build's configuration. It must never be logged.</summary>
    public string API_KEY { private get; init; } = "";

    /// <summary>Gets the client for an API key.</summary>
    public required Func<string, IAttributionClient> getClient { get; init; }

    public void TenjinConnect()
    {
        instance = getClient(API_KEY);
        instance.AppStore = AppStoreType.GooglePlay;
        instance.Connect();
    }

    protected override void OnActivate() => this.Listen(EventID.OnSendEventTenjin, OnSendEventTenjinHandle);

    protected override void OnStart() => TenjinConnect();

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            TenjinConnect();
    }

    private void OnSendEventTenjinHandle() => instance?.SendEvent("Tenjin_Connect");
}
