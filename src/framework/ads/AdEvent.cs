namespace OstrelLibrary;

public enum AdType
{
    Interstitial,
    VideoReward,
    Banner,
}

/// <summary>Both a step in an advertisement's life and the answer to a request. Only <see cref="Success"/> pays.</summary>
public enum AdEvent
{
    Fail = -1,
    Load,
    Offer,
    Show,
    Success,
    Click,
    Close,
    Cancel,
    NotInternet,
    NotAvailable,
    NotTimeToShow,
}
