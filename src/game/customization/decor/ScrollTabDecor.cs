namespace RepsAndRunway.Game;

/// <summary>Marks the strip of tabs.</summary>
public sealed class ScrollTabDecor : Component;
