namespace RepsAndRunway.Game;

/// <summary>Passes the game's data to whoever asks for it by topic.</summary>
public sealed class SpaceObserver : Observer<GameData>;
