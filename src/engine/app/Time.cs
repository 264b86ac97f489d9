namespace RepsAndRunway.Engine;

public static class Time
{
    public const float FixedDelta = .02f;

    private static float fixedBacklog;

    /// <summary>Game seconds since the last frame: scaled, and 0 while the game is paused.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    /// <summary>Local wall-clock time.</summary>
    public static DateTime Now => App.Host.Clock();

    internal static void Advance(float realSeconds, bool paused)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = paused ? 0 : realSeconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        fixedBacklog += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedBacklog < FixedDelta)
            return false;
        fixedBacklog -= FixedDelta;
        return true;
    }
}
