namespace RepsAndRunway.Content;

/// <summary>Dims the whole screen but for one rounded window, which closes in on its place as the dimming comes up.</summary>
public sealed class Spotlight : Widget
{
    private const float Margin = 8, OpeningMargin = 160, ClosingSeconds = .35f, GlowReach = 16, GlowSeconds = 1.1f;

    private static readonly Color Shadow = Palette.Dim.WithAlpha(.68f);

    private readonly Image above = Shade(), below = Shade(), left = Shade(), right = Shade();
    private readonly Image window = new() { Sprite = Surfaces.Window, Color = Shadow };
    private readonly Image glow = new() { Sprite = Surfaces.Selection };

    public Spotlight()
        : base("Spotlight")
    {
        Children = [above, below, left, right, window];
        window.Add(glow);
        window.Add(new Image { Sprite = Surfaces.Selection, Color = Palette.Gold, Place = Place.Fill(-1) });
    }

    /// <param name="lit">On the screen; with none, all of it is dimmed.</param>
    /// <param name="seconds">Since the light came on.</param>
    public void Shine(Rect? lit, float seconds)
    {
        Alpha = Ease.OutCubic.At(Math.Min(seconds / ClosingSeconds, 1));
        var hole = lit?.Grow(float.Lerp(OpeningMargin, Margin, Alpha)).Intersect(Rect.Screen) ?? default;
        var screen = Display.Size;
        window.Active = lit is not null;
        window.Place = Place.Over(hole);
        below.Place = Between(0, 0, screen.X, hole.Min.Y);
        above.Place = Between(0, hole.Max.Y, screen.X, screen.Y);
        left.Place = Between(0, hole.Min.Y, hole.Min.X, hole.Max.Y);
        right.Place = Between(hole.Max.X, hole.Min.Y, screen.X, hole.Max.Y);

        float spread = seconds / GlowSeconds % 1;
        (glow.Place, glow.Color) = (Place.Fill(-GlowReach * spread), Palette.Gold.WithAlpha(1 - spread));
    }

    private static Image Shade() => new() { Color = Shadow };

    private static Place Between(float left, float bottom, float right, float top) =>
        Place.Over(new Rect(new(left, bottom), new(right, top)));
}
