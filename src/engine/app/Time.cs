namespace RepsAndRunway.Engine;

public static class Time
{
    public const float FixedDelta = .02f;

    private static float fixedBacklog
    {
        get => FixedBacklogSlot.Value;
        set => FixedBacklogSlot.Value = value;
    }

    private static readonly RunLocal<float> FixedBacklogSlot = new();

    /// <summary>Game seconds since the last frame: scaled, and 0 while the game is paused.</summary>
    public static float Delta
    {
        get => DeltaSlot.Value;
        private set => DeltaSlot.Value = value;
    }

    private static readonly RunLocal<float> DeltaSlot = new();

    public static float RealDelta
    {
        get => RealDeltaSlot.Value;
        private set => RealDeltaSlot.Value = value;
    }

    private static readonly RunLocal<float> RealDeltaSlot = new();

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed
    {
        get => ElapsedSlot.Value;
        private set => ElapsedSlot.Value = value;
    }

    private static readonly RunLocal<double> ElapsedSlot = new();

    public static double RealElapsed
    {
        get => RealElapsedSlot.Value;
        private set => RealElapsedSlot.Value = value;
    }

    private static readonly RunLocal<double> RealElapsedSlot = new();

    public static float Scale
    {
        get => ScaleSlot.Value;
        set => ScaleSlot.Value = value;
    }

    private static readonly RunLocal<float> ScaleSlot = new(() => 1);

    public static long Frame
    {
        get => FrameSlot.Value;
        private set => FrameSlot.Value = value;
    }

    private static readonly RunLocal<long> FrameSlot = new();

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
