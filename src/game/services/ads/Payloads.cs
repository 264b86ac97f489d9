namespace RepsAndRunway.Game;

// What the game and an advertisement network hand each other.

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
