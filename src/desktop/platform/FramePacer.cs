using System.Diagnostics;

namespace RepsAndRunway.Desktop;

/// <summary>Holds frames to a rate by sleeping. It aims at a running deadline, so oversleeping once is made up in the next frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;

    // Long overdue, so that the first frame comes at once and the pace runs from there.
    private TimeSpan deadline = TimeSpan.MinValue / 2;

    /// <summary>Sleeps until the next frame is due, and returns the real seconds since the one before.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var early = deadline + interval - clock.Elapsed;
        deadline = early < -interval ? clock.Elapsed : deadline + interval;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }
}
