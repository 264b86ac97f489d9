/*
 * Turns the type of a caught item into a Booter, posts it from the sender as OnBooter, and then
 * reports the click to analytics under the matching event type.
 */
namespace RepsAndRunway.Game;

/// <summary>What the flying items, the pickups and the offer popup agree on.</summary>
internal static class BoosterOffers
{
    private const float TimedValue = 2, InstantValue = 300;

    /// <summary>Asks for the offer behind an item that has been caught.</summary>
    public static void Open(Component sender, TypeRewardVideoAd item)
    {
        // A type without an offer ends here, with neither an event nor a report.
        if (OfferOf(item) is not { } offer)
            return;

        sender.PostEvent(EventID.OnBooter, offer);
        AnalyticsManager.FlyBooterEvent_Click(offer.booterType.ForAnalytics());
    }

    /// <summary>
    /// Open passes only types that OfferOf produces, so a type added there needs a case here too,
    /// or this throws after the offer was posted.
    /// </summary>
    public static EventBooterType ForAnalytics(this BooterType type) => type switch
    {
        BooterType.AutoTap => EventBooterType.AutoTap,
        BooterType.X2Income => EventBooterType.X2Coin,
        BooterType.InstantMoney => EventBooterType.InstantCoin,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Diamonds are never on offer."),
    };

    private static Booter? OfferOf(TypeRewardVideoAd item) => item switch
    {
        TypeRewardVideoAd.Autotab => new Booter(BooterType.AutoTap, TimedValue),
        TypeRewardVideoAd.x2Money => new Booter(BooterType.X2Income, TimedValue),
        TypeRewardVideoAd.Income300s => new Booter(BooterType.InstantMoney, InstantValue),
        _ => null,
    };
}
