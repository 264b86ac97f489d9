namespace RepsAndRunway.Content;

/// <summary>Covers the way between the gym and the stage. It draws <see cref="UILoadGame"/>.</summary>
public static class LoadingOverlay
{
    public static ScreenFrame Build()
    {
        // Its pictures stay made between trips, so that it is whole, and on time, the moment it shows.
        var screen = new ScreenFrame("Loading", UIAnimation.NavigationType.None)
        {
            Children =
            [
                new Backdrop(Palette.Pink) { KeepsPicture = true },
                new Rays { Color = Color.White.WithAlpha(.35f), Place = Place.Center(0, 130, 1000, 1000), KeepsPicture = true },
                new Image { Sprite = Resources.Sprite("logo"), Place = Place.Center(0, 130, 560, 350), KeepsPicture = true }.Swaying(degrees: 2),
                new OutlinedText(30) { Place = Place.BottomBand(296, 48, 40) }.As(out var status),
                new ProgressBar(Palette.Gold, height: 44) { Place = Place.Bottom(0, 244, 500, 44) }.As(out var progress),
                new OutlinedText(40) { Align = Align.Right, Place = Place.Bottom(-34, 180, 90, 52) }.As(out var percent),
                new OutlinedText(28) { Text = "%", Align = Align.Left, Place = Place.Bottom(38, 178, 44, 48) },
            ],
        };

        // The scene behind it is swapped a few frames after it is asked for.
        screen.Animation.timeAnimationIn = .05f;
        screen.Attach(new UILoadGame { anim = screen.Animation, statusLabel = status, percentLabel = percent, imageTimer = progress.Bar });
        return screen;
    }
}
