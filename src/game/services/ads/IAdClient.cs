namespace RepsAndRunway.Game;

/// <summary>An advertisement network as the game sees it. Its callbacks may come on any thread.</summary>
public interface IAdClient
{
    /// <summary>What the network knows this device by.</summary>
    string DeviceId { get; }

    void RequestAdvertisingId(Action<AdvertisingId> answered);

    void Initialize(AdSettings settings, Action<IReadOnlyList<AdapterStatus>> completed);

    /// <summary>A banner is as wide as the screen and lies at its bottom.</summary>
    IAd CreateAd(AdType type, string unitId);
}
