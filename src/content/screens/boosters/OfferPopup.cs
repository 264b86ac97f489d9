/*
 * Builds one popup that holds three offers, one for each kind of booster, and attaches the
 * controller that receives their panels. Every Offer starts inactive, so the popup has no content
 * to show until one of them is switched on. The popup has no close button of its own; each offer
 * brings an accept and a decline button instead.
 */
namespace RepsAndRunway.Content;

/// <summary>Offers the booster that the player has caught.
/// It draws <see cref="PopupAdsController"/> and <see cref="PopupAdsContantHandle"/>.</summary>
public static class OfferPopup
{
    public static PopupAdsController Build()
    {
        // The durations come from the controller's own constants, so the time on the label follows
        // them. Instant money has no duration and is built without one.
        Offer autoTap = new(BoosterLook.AutoTap, PopupAdsController.AutoTapSeconds);
        Offer doubleIncome = new(BoosterLook.DoubleIncome, PopupAdsController.DoubleIncomeSeconds);
        Offer money = new(BoosterLook.InstantMoney);
        var popup = new Popup("Booster offer", height: 740, Palette.Teal)
        {
            Key = "booster_Title",
            HasClose = false,
            Content = [autoTap, doubleIncome, money],
        };

        return popup.Attach(new PopupAdsController
        {
            anim = popup.Animation,
            AutoTap = autoTap.Panel,
            X2Income = doubleIncome.Panel,
            InstantMoney = money.Panel,
        });
    }

    private sealed class Offer : Widget
    {
        /// <summary>
        /// Leaving out the seconds leaves out the clock plate.
        /// </summary>
        public Offer(BoosterLook look, int? seconds = null)
            : base($"{look.Name} offer")
        {
            Active = false;
            var showcase = Add(new Showcase(look.Icon, look.Color) { Place = Place.TopBand(46, 250) });
            Add(new OutlinedText(42) { Key = look.Key, Color = Palette.Gold, Place = Place.TopBand(-12, 54) });
            var message = Add(new PlainText(29) { Wraps = true, Place = Place.TopBand(306, 94, 24) });
            Panel = Attach(new PopupAdsContantHandle
            {
                MessageText = message,
                acceptButton = Add(PrizeButtons.Video("Get booster", "booster_Free")),
                declineButton = Add(PrizeButtons.Decline("No thanks", "booster_NoThanks")),
            });
            // Tests for null and not for zero: a duration of 0 would still get its plate. The
            // plate is a child of the showcase, so its corner position is measured from the
            // picture and not from the whole offer.
            if (seconds is { } duration)
                showcase.Add(Duration(duration));
        }

        /// <summary>
        /// The handle attached to this widget, kept so that Build can pass it to the controller.
        /// </summary>
        public PopupAdsContantHandle Panel { get; }

        private static Image Duration(int seconds) => new()
        {
            Sprite = Surfaces.Plate,
            Place = Place.BottomRight(14, 14, 150, 56),
            Children =
            [
                new Icon("clock") { Place = Place.Left(-8, 0, 60, 60) },
                new OutlinedText(28) { Text = Util.ConverTimeMinSec(seconds), Place = Place.Fill(new Insets(52, 4, 10, 4)) },
            ],
        };
    }
}
