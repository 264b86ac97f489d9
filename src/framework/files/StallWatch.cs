namespace OstrelLibrary;

/// <summary>Times a download out. Only time without progress counts, so a slow one that keeps moving gets through.</summary>
public sealed class StallWatch
{
    private const float StallSeconds = 5;

    private int lastReceived;
    private float stalled;

    /// <summary>Asked once a frame, with the bytes received so far and the frame's length.</summary>
    public bool HasStalled(int received, float seconds)
    {
        stalled = received == lastReceived ? stalled + seconds : 0;
        lastReceived = received;
        return stalled >= StallSeconds;
    }
}
