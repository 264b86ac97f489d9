namespace RepsAndRunway.Engine;

/// <summary>Where the pointer is and how far it has just moved, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>For a widget, an object with a collider, or a component on either. The nearest one above what was hit gets the press.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press, also one that is cancelled.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Follows the release of a press that stayed on the object.</summary>
    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}
