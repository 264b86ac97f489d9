namespace RepsAndRunway.Engine;

/// <summary>Where the pointer is and how far it has just moved, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
