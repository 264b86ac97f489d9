using System.Diagnostics;

namespace RepsAndRunway.Desktop;

/// <summary>Holds frames to a rate by sleeping. It aims at a running deadline, so oversleeping once is made up in the next frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame, deadline;

    /// <summary>Sleeps until the next frame is due, and returns the real seconds since the one before.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        // The first frame is due at once.
        var early = lastFrame == TimeSpan.Zero ? -interval : deadline + interval - clock.Elapsed;
        deadline = early < -interval ? clock.Elapsed : deadline + interval;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }
}
