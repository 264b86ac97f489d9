namespace RepsAndRunway.Game;

/// <summary>A booster on offer. <paramref name="value"/> is its nominal amount; what it pays is the offer popup's business.</summary>
public readonly record struct Booter(BooterType booterType, float value);
