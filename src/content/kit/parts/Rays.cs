namespace RepsAndRunway.Content;

/// <summary>A slowly turning burst of light, to go behind a reward.</summary>
public sealed class Rays : Image
{
    public Rays()
    {
        (Sprite, Color) = (Resources.Sprite("fx/rays"), Palette.Gold);
        this.Spinning(period: 16);
    }
}
