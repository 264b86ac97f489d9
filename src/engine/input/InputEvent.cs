/*
 * Defines the events that the host queues and Input tells apart by type; a new type needs a case
 * in Input.Apply, or it is dropped silently.
 */
namespace RepsAndRunway.Engine;

public enum Key
{
    Escape,
    Space,
    B,
    C,
    Q,
    R,
}

/// <summary>What the host reports. Positions are in canvas units.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerPressed(Vector2 Position) : InputEvent;

public sealed record PointerReleased(Vector2 Position) : InputEvent;

public sealed record WheelTurned(float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;
