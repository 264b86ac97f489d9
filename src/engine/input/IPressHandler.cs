namespace RepsAndRunway.Engine;

/// <summary>For a widget, an object with a collider, or a component on either. The nearest one above what was hit gets the press.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press, also one that is cancelled.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Follows the release of a press that stayed on the object.</summary>
    void OnClick(PointerEvent pointer) { }
}
