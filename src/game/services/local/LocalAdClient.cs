namespace RepsAndRunway.Game;

/// <summary>Stands in for an advertisement network: every ad is the <see cref="AdCard"/>, and nothing leaves the machine.</summary>
public sealed class LocalAdClient(AdCard card) : IAdClient
{
    private const string NetworkName = "Local";

    /// <summary>While false, no ad is loaded and every load fails, as when a network has nothing to show.</summary>
    public bool HasAds { get; set; } = true;

    public string DeviceId => NetworkName;

    public void RequestAdvertisingId(Action<AdvertisingId> answered) => answered(new AdvertisingId("", TrackingEnabled: false, ""));

    public void Initialize(AdSettings settings, Action<IReadOnlyList<AdapterStatus>> completed) =>
        completed([new AdapterStatus(NetworkName, IsReady: true)]);

    public IAd CreateAd(AdType type, string unitId) => new LocalAd(this, card, type);

    private sealed class LocalAd(LocalAdClient client, AdCard card, AdType type) : IAd
    {
        private bool loaded;

        public AdHandlers? Handlers { get; set; }

        public bool IsLoaded => loaded && client.HasAds;

        public void Load(AdRequest request)
        {
            loaded = client.HasAds && type != AdType.Banner;
            if (loaded)
                Handlers?.Loaded?.Invoke();
            else
                Handlers?.FailedToLoad?.Invoke("No fill");
        }

        public void Show()
        {
            if (!IsLoaded || card.IsShowing)
            {
                Handlers?.FailedToShow?.Invoke(IsLoaded ? "Another ad is showing" : "Not loaded");
                return;
            }

            loaded = false;
            card.Show(type, OnCardClosed);
            Handlers?.Opening?.Invoke();
        }

        public void Destroy() => loaded = false;

        public override string ToString() => $"{NetworkName} {type}";

        private void OnCardClosed(bool watched)
        {
            if (watched && type == AdType.VideoReward)
                Handlers?.EarnedReward?.Invoke("Reward");
            Handlers?.Closed?.Invoke();
        }
    }
}
