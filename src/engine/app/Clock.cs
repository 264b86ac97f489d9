namespace RepsAndRunway.Engine;

/// <summary>A runtime's frame clock, which <see cref="Time"/> reads. Components ask for it many times a frame, so it is a field of the runtime.</summary>
internal sealed class Clock
{
    public float Delta, RealDelta, FixedBacklog, Scale = 1;

    public double Elapsed, RealElapsed;

    public long Frame;
}
