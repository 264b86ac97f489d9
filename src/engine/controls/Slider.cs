/*
 * Turns a press or drag into a value by its place across the slider's screen rectangle, and shows
 * the value through Bar and Knob. User input goes through Value, which raises Changed; SetSilently
 * stores and shows without raising it.
 */
namespace RepsAndRunway.Engine;

/// <summary>A value chosen along the widget's width.</summary>
public class Slider : Widget, IPressHandler, IDragHandler
{
    private float current;

    public Slider(string name = "")
        : base(name) => CatchesPointer = true;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>Anchored at the value, in a parent as wide as the slider.</summary>
    public Widget? Knob { get; init; }

    public float Value
    {
        get => current;
        set
        {
            // Compared after rounding and clamping, so a drag within one whole step raises
            // nothing.
            float before = current;
            SetSilently(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetSilently(float value)
    {
        // Rounded first, then limited, so a fractional bound can still be the result. Min is
        // applied last and wins if the bounds cross.
        current = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
        ShowValue();
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        // Setting Min or Max does not refresh the look, so it is brought up to date here.
        ShowValue();
    }

    private void Follow(PointerEvent pointer)
    {
        var track = ScreenRect;
        // The share may fall outside 0 to 1 during a drag; SetSilently limits the result.
        Value = float.Lerp(Min, Max, (pointer.Position.X - track.Min.X) / track.Size.X);
    }

    private void ShowValue()
    {
        float share = Max > Min ? Math.Clamp((current - Min) / (Max - Min), 0, 1) : 0;
        Bar?.Fill = share;
        Knob?.AnchorMin = Knob.AnchorMin with { X = share };
        Knob?.AnchorMax = Knob.AnchorMax with { X = share };
    }
}
