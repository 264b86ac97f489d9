/*
 * Shows part of a longer Content by moving its anchored position. Drag events move it at once and
 * add up the distance in dragged; Glide, run by the ticker, turns that sum into a velocity and,
 * once the drag ends, applies friction and the pull back into range. Along and MoveTo hide the
 * axis, so that a growing offset always leads towards the end.
 */
namespace RepsAndRunway.Engine;

/// <summary>A window on a longer <see cref="Content"/>, moved by dragging, with inertia and a springy end, or by the wheel.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 120, Friction = 3, Spring = 14, OverdragResistance = .35f, RestSpeed = 4;

    private readonly Axis axis;
    private float velocity, dragged;
    private bool dragging;

    public ScrollView(string name, Layout layout, Axis axis = Axis.Y)
        : base(name)
    {
        this.axis = axis;
        Clips = CatchesPointer = true;
        // Anchored to the starting edge and stretched across the other axis, so offset 0 shows the
        // start and the scrolled length comes from SizeDelta alone.
        Content = Add(new Widget("Content")
        {
            AnchorMin = axis == Axis.Y ? Vector2.UnitY : Vector2.Zero,
            AnchorMax = axis == Axis.Y ? Vector2.One : Vector2.UnitY,
            Pivot = Vector2.UnitY,
            Layout = layout with { FitsContent = true },
        });
        Attach(new Ticker(Glide));
    }

    /// <summary>The parent of the rows.</summary>
    public Widget Content { get; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            // Without this, leftover inertia would carry the content away from the offset just
            // set.
            velocity = 0;
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => Math.Max(0, (Content.Size - Size)[(int)axis]);

    /// <summary>
    /// Signed: with a MaxOffset of 300, an offset of 320 gives 20 and one of -10 gives -10.
    /// </summary>
    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => (dragging, velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float step = Along(pointer.Delta);
        dragged += step;
        // Resistance depends on the overshoot before this step, so the step that crosses the end
        // still counts in full.
        MoveTo(Offset + (Overshoot == 0 ? step : step * OverdragResistance));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(float notches) => Offset -= notches * WheelStep;

    private float Along(Vector2 vector) => axis == Axis.Y ? vector.Y : -vector.X;

    private void MoveTo(float offset) => Content.AnchoredPosition = axis == Axis.Y ? new Vector2(0, offset) : new Vector2(-offset, 0);

    private void Glide()
    {
        float seconds = Time.RealDelta;
        if (dragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, dragged / seconds, Math.Min(1, Spring * seconds));
        }
        else if (Overshoot is var overshoot && (velocity != 0 || overshoot != 0))
        {
            // Exponential decay does not depend on the frame rate; past an end it is far stronger.
            velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * seconds);
            if (Math.Abs(velocity) < RestSpeed)
                velocity = 0;
            // The last unit is closed in one go, as a proportional pull would only creep towards
            // the end.
            float pull = Math.Abs(overshoot) < 1 ? overshoot : overshoot * Math.Min(1, Spring * seconds);
            MoveTo(Offset + velocity * seconds - pull);
        }

        dragged = 0;
    }
}
