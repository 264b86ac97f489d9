namespace RepsAndRunway.Content;

/// <summary>Greets a returning player with what was earned meanwhile.</summary>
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
                    Children = [LevelUpPopup.Amount("money", 42).As(out var amount)],
                },
                new VideoButton("Collect x3", fontSize: 40) { Text = $"x{PopupOfflineEarning.multi}", Place = Showcase.UpperButton }.As(out var triple),
                new TextButton("Collect", Palette.Green, fontSize: 30) { Key = "levelUp_Collect", Place = Showcase.LowerButton }.As(out var collect),
            ],
        };
        triple.Caption.Place = Place.Left(84, Surfaces.Lip / 2, 70, 60);
        var tripled = triple.Add(new Widget { Place = Place.Fill(new Insets(160, 0, 0, Surfaces.Lip)) }).Add(LevelUpPopup.Amount("money", 32));

        var rules = popup.Attach(new PopupOfflineEarning { anim = popup.Animation, moneyoffline = amount, moneyofflineX3 = tripled });
        popup.Animation.OnShowStarted = rules.FillData;
        triple.Clicked += rules.OnClickX3;
        collect.Clicked += rules.OnClickNotks;
        return popup.Animation;
    }
}
