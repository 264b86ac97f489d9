namespace RepsAndRunway.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>A bug that the frame survived. It fails a test or a playtest.</summary>
    Exception,
}

public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogKind, string>? Written
    {
        add => WrittenSlot.Value += value;
        remove => WrittenSlot.Value -= value;
    }

    private static readonly RunLocal<Action<LogKind, string>?> WrittenSlot = new();

    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Exception(Exception exception) => Write(LogKind.Exception, exception.ToString());

    /// <summary>A thread that no game runs on has no log to write to.</summary>
    private static void Write(LogKind kind, string message)
    {
        if (Runtime.IsRunning)
        {
            App.Host.Log?.Invoke(kind, message);
            WrittenSlot.Value?.Invoke(kind, message);
        }
    }

    /// <summary>Runs game code whose failure must not end the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
