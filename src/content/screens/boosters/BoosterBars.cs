namespace RepsAndRunway.Content;

/// <summary>The countdown bars of the running boosters, side by side.</summary>
public static class BoosterBars
{
    public static UIAnimation Build()
    {
        UIBooterItem[] bars = [Bar(BooterType.AutoTap, BoosterLook.AutoTap), Bar(BooterType.X2Income, BoosterLook.DoubleIncome)];
        var row = new Widget("Running boosters") { Layout = new Row { Spacing = 28 }, Children = [.. bars.Select(bar => bar.Owner)] };
        var hud = new ScreenFrame("Booster HUD", UIAnimation.NavigationType.None)
        {
            Components = [new UIBooterController { UIBooterContainer = row, uIBooterItems = bars }],
            Children = [row],
        };

        // A new player comes to the main screen straight from character creation, and must find the bars listening too.
        hud.Animation.hideAtStart = false;
        return hud.Animation;
    }

    private static UIBooterItem Bar(BooterType type, BoosterLook look) => new Widget($"{look.Name} bar")
    {
        Active = false,
        Place = Place.Center(270, 64),
        Children =
        [
            new ProgressBar(look.Color, height: 38) { Place = Place.Right(0, 0, 222, 38) }.As(out var countdown),
            new Icon(look.Icon) { Place = Place.Left(0, 2, 68, 68) }.Pulsing(growth: .1f),
        ],
    }.Attach(new UIBooterItem { booterType = type, fillImage = countdown.Bar, timeText = countdown.Caption });
}
