namespace RepsAndRunway.Content;

/// <summary>A bar whose <see cref="Bar"/> is filled from 0 to 1. Place it at the height it is given.</summary>
public sealed class ProgressBar : Image
{
    private const int Rim = 3;

    public ProgressBar(Color color, int height = 28)
    {
        (Sprite, Color) = (Surfaces.Rounded(height / 2), Palette.Ink.Lighter(.12f));
        Bar = Add(new Image { Sprite = Surfaces.Bar(color, height - 2 * Rim), Place = Place.Fill(Rim), Fill = 0 });
        Caption = Add(new OutlinedText(Math.Max(17, height * .62f)) { Place = Place.Fill(new Insets(height / 2, -2, height / 2, -2)) });
    }

    public Image Bar { get; }

    public OutlinedText Caption { get; }
}
