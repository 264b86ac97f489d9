namespace RepsAndRunway.Content;

/// <summary>Seconds in a ring that empties clockwise, with a dot on its moving end.</summary>
internal sealed class CountdownRing : PushButton
{
    public const float Diameter = 300;

    private const float Thickness = 30, Dot = 50;

    public CountdownRing()
        : base("Countdown")
    {
        Add(new Image { Sprite = Surfaces.Circle, Color = Palette.Well.Darker(.12f) });

        // A fill runs clockwise and the hand turns the other way; mirrored, the ring ends under the hand.
        Ring = Add(new Image { Sprite = Surfaces.Circle, Color = Palette.Pink, FillKind = FillKind.Radial, LocalScale = new(-1, 1, 1) });
        Add(new Image { Sprite = Surfaces.Circle, Place = Place.Fill(Thickness) });
        Hand = Add(new Widget("Hand"));
        Hand.Add(new Image { Sprite = Surfaces.Ball(Palette.Gold), Place = Place.Top(0, (Thickness - Dot) / 2, Dot, Dot) });
        Seconds = Add(new PlainText(130) { Place = Place.Fill(2 * Thickness) });
    }

    public Image Ring { get; }

    public Widget Hand { get; }

    public PlainText Seconds { get; }
}
