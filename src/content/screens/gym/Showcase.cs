/*
 * Draws a prize icon on a lightened tile, adding its children from back to front: clipped rays,
 * the pulsing icon, then three sparkles.
 */
namespace RepsAndRunway.Content;

/// <summary>A prize on a coloured ground, in a burst of light.</summary>
public sealed class Showcase : Image
{
    public Showcase(string icon, Color color)
        : base("Showcase")
    {
        Sprite = Surfaces.Tile(color.Lighter(.25f));
        // The rays are 520 square, so the clipping widget cuts them off 6 inside the tile's edge.
        Add(new Widget { Clips = true, Place = Place.Fill(6) }).Add(new Rays { Color = Color.White, Place = Place.Center(520, 520) });
        Add(new Icon(icon) { Place = Place.Center(196, 196) }.Pulsing());
        // The three periods differ to keep the sparkles from pulsing in step.
        Add(Sparkle(-170, 60, 54, period: 1.3f));
        Add(Sparkle(-210, -50, 34, period: 1.7f));
        Add(Sparkle(180, 70, 42, period: 1.5f));
    }

    private static Image Sparkle(float x, float y, float size, float period) =>
        new Image { Sprite = Resources.Sprite("fx/sparkle"), Place = Place.Center(x, y, size, size) }.Pulsing(growth: -.5f, period);
}
