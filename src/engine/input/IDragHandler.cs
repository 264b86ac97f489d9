/*
 * Receives a drag from Gesture; the move that begins it also calls OnDrag.
 */
namespace RepsAndRunway.Engine;

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
