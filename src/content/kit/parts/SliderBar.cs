namespace RepsAndRunway.Content;

/// <summary>A slider with a knob to drag, or without one a gauge that only shows a value.</summary>
public sealed class SliderBar : Slider
{
    public SliderBar(string name, Color color, int height = 28, bool draggable = true)
        : base(name)
    {
        Track = Add(new ProgressBar(color, height) { AnchorMin = new(0, .5f), AnchorMax = new(1, .5f), SizeDelta = new(0, height) });
        Bar = Track.Bar;
        IgnoresPointer = !draggable;
        if (draggable)
            Knob = Add(new Image { Sprite = Surfaces.Ball(color), CatchesPointer = true, Place = Place.Center(height + 26, height + 26) });
    }

    public ProgressBar Track { get; }
}
