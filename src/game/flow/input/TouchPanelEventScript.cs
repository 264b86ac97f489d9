namespace RepsAndRunway.Game;

/// <summary>A panel that tells anyone where it is pressed and dragged. Other handlers on its object hear it too.</summary>
public sealed class TouchPanelEventScript : Component, IPressHandler, IDragHandler
{
    public static event Action<Vector3>? OnPointerDownHandle, OnDragBeginHandle, OnDragHandle, OnDragEndHandle;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        OnPointerDownHandle?.Invoke(PointOf(pointer));
        OnDragBeginHandle?.Invoke(PointOf(pointer));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragHandle?.Invoke(PointOf(pointer));

    void IPressHandler.OnRelease(PointerEvent pointer) => OnDragEndHandle?.Invoke(PointOf(pointer));

    private static Vector3 PointOf(PointerEvent pointer) => new(pointer.Position, 0);
}
