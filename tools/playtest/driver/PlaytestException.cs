namespace RepsAndRunway.Playtest;

public class PlaytestException(string message) : Exception(message)
{
    /// <summary>
    /// A failed step needs only its message; a crash needs its stack. Each run has its own copy of these types, hence the names.
    /// </summary>
    public static string Describe(Exception exception) =>
        exception.GetType().Name is nameof(PlaytestException) or nameof(WaitedInVainException) or nameof(StartupException)
            ? exception.Message
            : exception.ToString();
}
