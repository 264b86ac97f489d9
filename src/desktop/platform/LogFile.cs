namespace RepsAndRunway.Desktop;

/// <summary>Keeps the log in the data folder: the current file and the one before it, each of bounded size.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    public const int MaxBytes = 512 << 10;

    /// <summary>Far more than any stack trace, and small enough that one line cannot push the rest of the log out.</summary>
    private const int LongestMessage = 16 << 10;

    private readonly string path, previousPath;
    private readonly Lock gate = new();

    public LogFile(string folder)
    {
        (path, previousPath) = (Path.Combine(folder, Name), Path.Combine(folder, "game.previous.log"));
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogKind kind, string message)
    {
        if (message.Length > LongestMessage)
            message = $"{message[..LongestMessage]}... ({message.Length - LongestMessage} more characters)";
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {kind}: {message}{Environment.NewLine}";
        try
        {
            if (kind >= LogKind.Error)
                Console.Error.Write(line);
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                    File.Move(path, previousPath, overwrite: true);
                File.AppendAllText(path, line);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk or a closed terminal must not stop the game, and there is nowhere left to report it.
        }
    }
}
