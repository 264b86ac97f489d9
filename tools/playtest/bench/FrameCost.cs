using System.Diagnostics;

namespace RepsAndRunway.Playtest;

/// <summary>What one frame took of the clock, the wait for the GPU included, and what it allocated on the game's thread.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    /// <summary>Runs a frame.</summary>
    internal static FrameCost OfStep(float seconds)
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        App.Step(seconds);
        return new(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
