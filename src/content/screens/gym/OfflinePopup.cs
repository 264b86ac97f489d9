/*
 * Lays out the popup for offline earnings, with the plain sum on a plate and a tripled one inside
 * the video button, and gives both texts and both buttons to a PopupOfflineEarning.
 */
namespace RepsAndRunway.Content;

/// <summary>Greets a returning player with what was earned meanwhile. It draws <see cref="PopupOfflineEarning"/>.</summary>
public static class OfflinePopup
{
    public static UIAnimation Build()
    {
        var popup = new Popup("Offline earnings", height: 740, Palette.Green)
        {
            Key = "offline_Title",
            HasClose = false,
            Content =
            [
                new PlainText(29) { Key = "offline_Earned", Place = Place.TopBand(-6, 44) },
                new Showcase("money-pile", Palette.Gold) { Place = Place.TopBand(50, 250) },
                new Image
                {
                    Sprite = Surfaces.Plate,
                    Place = Place.Top(0, 320, 340, 72),
                    Children = [PrizeButtons.Amount("money", 42).As(out var amount)],
                },
                PrizeButtons.Thrice(out var tripled).As(out var triple),
                PrizeButtons.Collect().As(out var collect),
            ],
        };

        // The tripled sum is added to the area that Thrice leaves free beside its x3.
        popup.Attach(new PopupOfflineEarning
        {
            anim = popup.Animation,
            moneyoffline = amount,
            moneyofflineX3 = tripled.Add(PrizeButtons.Amount("money", 32)),
            rewardX3Button = triple,
            collectButton = collect,
        });
        // The animation is all the caller gets; MainScreen passes it to UIMainScreen as
        // popupOffline.
        return popup.Animation;
    }
}
