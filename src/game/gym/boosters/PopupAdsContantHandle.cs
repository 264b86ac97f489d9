using System.Globalization;

namespace RepsAndRunway.Game;

/// <summary>The panel of one booster in the offer popup.</summary>
public sealed class PopupAdsContantHandle : Component
{
    public required Label MessageText { get; init; }

    /// <summary>Takes the booster for a video.</summary>
    public required Button acceptButton { get; init; }

    public required Button declineButton { get; init; }

    public void Show(string offerFormat, double worth)
    {
        Owner.Active = true;
        MessageText.Localize(offerFormat, format => string.Format(CultureInfo.InvariantCulture, format, Util.Convert(worth)));
    }
}
