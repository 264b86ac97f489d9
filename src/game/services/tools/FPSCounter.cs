namespace RepsAndRunway.Game;

/// <summary>Measures the frame rate: over the last frames, and over the last half second.</summary>
public sealed class FPSCounter : Component
{
    private const float fpsMeasurePeriod = .5f;

    // A sixtieth of a second is a little more than that as a float, and would count as 59 frames a second.
    private const float RoundingSlack = .001f;

    private int[] fpsBuffer = [];
    private int fpsBufferIndex;
    private double m_FpsNextPeriod;
    private int m_FpsAccumulator;

    /// <summary>How many frames the highest, lowest and average rates look back.</summary>
    public int frameRange
    {
        get;
        set => field = Math.Max(value, 1);
    } = 60;

    public int AverageFPS { get; private set; }

    public int HighestFPS { get; private set; }

    public int LowestFPS { get; private set; }

    public int CurentFPS { get; private set; }

    protected override void OnCreate() => m_FpsNextPeriod = Time.RealElapsed + fpsMeasurePeriod;

    protected override void OnLateUpdate()
    {
        // A frame of no length has no rate.
        if (Time.RealDelta <= 0)
            return;
        Record((int)(1 / Time.RealDelta + RoundingSlack));
        m_FpsAccumulator++;
        if (Time.RealElapsed <= m_FpsNextPeriod)
            return;
        CurentFPS = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        m_FpsNextPeriod += fpsMeasurePeriod;
    }

    private void Record(int rate)
    {
        if (fpsBuffer.Length != frameRange)
            (fpsBuffer, fpsBufferIndex) = (new int[frameRange], 0);
        fpsBuffer[fpsBufferIndex] = rate;
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
        (HighestFPS, LowestFPS, AverageFPS) = (fpsBuffer.Max(), fpsBuffer.Min(), (int)fpsBuffer.Average());
    }
}
