/*
 * Moves and reads the frame clock of the current runtime. Advance books one frame's seconds, and
 * TakeFixedStep then pays the scaled ones out in steps of FixedDelta, answering false once less
 * than a step is left.
 */
namespace RepsAndRunway.Engine;

public static class Time
{
    public const float FixedDelta = .02f;

    /// <summary>Game seconds since the last frame: scaled, and 0 while the game is paused.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    public static float RealDelta => Runtime.Current.Clock.RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed => Runtime.Current.Clock.Elapsed;

    public static double RealElapsed => Runtime.Current.Clock.RealElapsed;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>Local wall-clock time.</summary>
    public static DateTime Now => App.Host.Clock();

    internal static void Advance(float realSeconds, bool paused)
    {
        var clock = Runtime.Current.Clock;
        clock.Frame++;
        clock.RealDelta = realSeconds;
        // A pause stops Delta, and with it Elapsed and the backlog, while the real times run on.
        clock.Delta = paused ? 0 : realSeconds * clock.Scale;
        clock.RealElapsed += clock.RealDelta;
        clock.Elapsed += clock.Delta;
        // What is left below one step carries over: at scale 1, a .05 s frame pays for two steps
        // of .02 and leaves about .01.
        clock.FixedBacklog += clock.Delta;
    }

    internal static bool TakeFixedStep()
    {
        var clock = Runtime.Current.Clock;
        if (clock.FixedBacklog < FixedDelta)
            return false;
        clock.FixedBacklog -= FixedDelta;
        return true;
    }
}
