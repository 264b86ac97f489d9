/*
 * Passes presses and drags on the panel to static events, with the pointer's position as a Vector3
 * whose z is 0. The events belong to the class, so a listener needs no panel at hand and cannot
 * tell from the call which panel was touched. A gesture raises down, begin, any number of drags,
 * then end.
 */
namespace RepsAndRunway.Game;

/// <summary>A panel that tells anyone where it is pressed and dragged. Other handlers on its object hear it too.</summary>
public sealed class TouchPanelEventScript : Component, IPressHandler, IDragHandler
{
    public static event Action<Vector3>? OnPointerDownHandle
    {
        add => OnPointerDownHandleSlot.Value += value;
        remove => OnPointerDownHandleSlot.Value -= value;
    }

    private static readonly RunLocal<Action<Vector3>?> OnPointerDownHandleSlot = new();

    public static event Action<Vector3>? OnDragBeginHandle
    {
        add => OnDragBeginHandleSlot.Value += value;
        remove => OnDragBeginHandleSlot.Value -= value;
    }

    private static readonly RunLocal<Action<Vector3>?> OnDragBeginHandleSlot = new();

    public static event Action<Vector3>? OnDragHandle
    {
        add => OnDragHandleSlot.Value += value;
        remove => OnDragHandleSlot.Value -= value;
    }

    private static readonly RunLocal<Action<Vector3>?> OnDragHandleSlot = new();

    public static event Action<Vector3>? OnDragEndHandle
    {
        add => OnDragEndHandleSlot.Value += value;
        remove => OnDragEndHandleSlot.Value -= value;
    }

    private static readonly RunLocal<Action<Vector3>?> OnDragEndHandleSlot = new();

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        OnPointerDownHandleSlot.Value?.Invoke(PointOf(pointer));
        // The drag begins with the press itself, without waiting for movement, so a plain tap also
        // gives a begin and an end.
        OnDragBeginHandleSlot.Value?.Invoke(PointOf(pointer));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragHandleSlot.Value?.Invoke(PointOf(pointer));

    void IPressHandler.OnRelease(PointerEvent pointer) => OnDragEndHandleSlot.Value?.Invoke(PointOf(pointer));

    private static Vector3 PointOf(PointerEvent pointer) => new(pointer.Position, 0);
}
