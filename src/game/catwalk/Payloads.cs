namespace RepsAndRunway.Game;

/// <summary>An item was picked for a contestant, and earned <paramref name="score"/>.</summary>
public sealed record MessagerItemChoose(CharacterCatWalk characterCatWalk, ItemChoose itemChoose, CatwalkData catwalkData, float score);

/// <summary>A judge, counted from 1, has given a mark.</summary>
public sealed record MessagerEventAnim(CharacterCatWalk? characterCatWalk, int index);
