/*
 * Hears from Input when the nearest hover handler under the pointer changes.
 */
namespace RepsAndRunway.Engine;

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}
