namespace RepsAndRunway.Game;

/// <summary>How a buy button looks in one of its two states.</summary>
public sealed record ButtonLook(Sprite Face, Sprite Currency, Color Text);
