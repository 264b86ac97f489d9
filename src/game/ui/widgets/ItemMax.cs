namespace RepsAndRunway.Game;

/// <summary>Marks the object that a row shows once it is fully upgraded.</summary>
public sealed class ItemMax : Component;
