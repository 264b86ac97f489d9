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

public sealed class AdHandlers
{
    public Action? Loaded { get; init; }

    public Action<string>? FailedToLoad { get; init; }

    public Action<string>? FailedToShow { get; init; }

    public Action? Opening { get; init; }

    /// <summary>Receives the reward's type.</summary>
    public Action<string>? EarnedReward { get; init; }

    public Action? Closed { get; init; }
}

/// <param name="ChildDirected">Null leaves it unspecified.</param>
public sealed record AdSettings(bool HasUserConsent, bool HasGdprConsent, bool PausesAppOnBackground, bool? ChildDirected);

public sealed record AdRequest(string Keyword);

public sealed record AdvertisingId(string Id, bool TrackingEnabled, string Error);

public sealed record AdapterStatus(string Name, bool IsReady);
