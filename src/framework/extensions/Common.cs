using System.Globalization;
using EngineLog = RepsAndRunway.Engine.Log;

namespace OstrelLibrary;

/// <summary>Logging shortcuts. A context is named after the message.</summary>
public static class Common
{
    public static void Log(object message) => EngineLog.Info($"{message}");

    public static void Log(string format, params object[] args) => Log(message: Format(format, args));

    public static void LogWarning(object message, SceneObject? context = null) =>
        EngineLog.Warning(context is null ? $"{message}" : $"{message} ({context})");

    public static void LogWarning(SceneObject context, string format, params object[] args) => LogWarning(Format(format, args), context);

    /// <summary>Warns when the condition does not hold.</summary>
    public static void Warning(bool condition, object message, SceneObject? context = null)
    {
        if (!condition)
            LogWarning(message, context);
    }

    public static void Warning(bool condition, SceneObject context, string format, params object[] args) =>
        Warning(condition, Format(format, args), context);

    public static void Assert(bool condition, string format = "Assertion failed", params object[] args)
    {
        if (!condition)
            throw new InvalidOperationException(Format(format, args));
    }

    private static string Format(string format, object[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
