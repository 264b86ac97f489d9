namespace RepsAndRunway.Playtest;

/// <summary>Something that a script waited for never came.</summary>
public sealed class WaitedInVainException(string message) : PlaytestException(message);
