namespace RepsAndRunway.Game;

public sealed class RaiseEventHelper : Component;
