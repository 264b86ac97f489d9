namespace RepsAndRunway.Content;

/// <summary>
/// The countdown bars of the running boosters, one over the other in the corner above the sheet on the right: the athlete trains in the
/// middle, with the feet forward and, lying down, to the left, and a bar there would lie over them.
/// It draws <see cref="UIBooterController"/> and <see cref="UIBooterItem"/>.
/// </summary>
public static class BoosterBars
{
    public const float Height = 2 * BarHeight + Spacing;

    private const float Width = 150, BarHeight = 108, Spacing = 4;

    public static UIAnimation Build()
    {
        UIBooterItem[] bars =
        [
            Bar(BooterType.AutoTap, BoosterLook.AutoTap, Place.TopRight(0, 0, Width, BarHeight)),
            Bar(BooterType.X2Income, BoosterLook.DoubleIncome, Place.BottomRight(0, 0, Width, BarHeight)),
        ];
        var row = new Widget("Running boosters") { Children = [.. bars.Select(bar => bar.Owner)] };
        var hud = new ScreenFrame("Booster HUD", UIAnimation.NavigationType.None)
        {
            Components = [new UIBooterController { UIBooterContainer = row, uIBooterItems = bars }],
            Children = [row],
        };

        // A new player comes to the main screen straight from character creation, and must find the bars listening too.
        hud.Animation.hideAtStart = false;
        return hud.Animation;
    }

    private static UIBooterItem Bar(BooterType type, BoosterLook look, Place place) => new Widget($"{look.Name} bar")
    {
        Active = false,
        Place = place,
        Children =
        [
            new ProgressBar(look.Color, height: 34) { Place = Place.BottomBand(0, 34) }.As(out var countdown),
            new Icon(look.Icon) { Place = Place.Top(0, 0, 72, 72) }.Pulsing(growth: .1f),
        ],
    }.Attach(new UIBooterItem { booterType = type, fillImage = countdown.Bar, timeText = countdown.Caption });
}
