namespace RepsAndRunway.Content;

/// <summary>The logo, up from the very first frame. It draws <see cref="FillLoading"/>.</summary>
public static class SplashScreen
{
    /// <summary>Over the game's canvas, which is built while the splash shows, and under the shell's toasts and settings.</summary>
    public const int CanvasOrder = 1;

    public static ScreenFrame Build()
    {
        var screen = new ScreenFrame("Splash", UIAnimation.NavigationType.None)
        {
            Children =
            [
                new Backdrop(),
                new Rays { Color = Color.White.WithAlpha(.4f), Place = Place.Center(0, 130, 1100, 1100) },
                Trinket("dumbbell", -235, 450, size: 140, period: 2.6f),
                Trinket("crown", 20, 500, size: 110, period: 3.4f),
                Trinket("shoe", 245, 430, size: 130, period: 3),
                Trinket("shirt", -230, -190, size: 130, period: 3.2f),
                Trinket("trophy", 0, -230, size: 120, period: 2.8f),
                Trinket("money-pile", 230, -185, size: 140, period: 2.4f),
                new Image { Sprite = Resources.Sprite("logo"), Place = Place.Center(0, 130, 660, 412) }.Pulsing(growth: .03f, period: 2),
                new OutlinedText(32) { Key = "base_Loading", Place = Place.BottomBand(196, 48) },
                new ProgressBar(Palette.Gold, height: 44) { Place = Place.Bottom(0, 144, 500, 44) }.As(out var progress),
            ],
        };
        screen.Attach(new FillLoading { imgLoad = progress.Bar, txtPersentLoad = progress.Caption, checkLoadScenceGamePlay = true });

        // A slide of no length, for a fade would leave the first frames empty.
        var animation = screen.Animation;
        (animation.hideAtStart, animation.animationAtStart) = (false, true);
        (animation.animationIn, animation.timeAnimationIn) = (UIAnimation.Type.SlideIn, 0);
        return screen;
    }

    private static Icon Trinket(string icon, float x, float y, float size, float period) =>
        new Icon(icon) { Place = Place.Center(x, y, size, size) }.Swaying(degrees: 9, period);
}
