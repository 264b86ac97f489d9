namespace RepsAndRunway.Game;

/// <summary>The one lasting holder reserved for asking the player's consent to tracking. Nothing is tracked, so it asks nothing.</summary>
public sealed class ATTTracking : DontDestroy;
