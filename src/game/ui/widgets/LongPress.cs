namespace RepsAndRunway.Game;

/// <summary>The beat of a held upgrade button.</summary>
internal sealed class LongPress
{
    private const float timeDelayLongClickUpgrade = .2f;

    private bool checkPointer;
    private float tempTime;

    /// <summary>The latest press has repeated, so its release is no click.</summary>
    public bool isLongClick { get; private set; }

    public void Begin() => (checkPointer, isLongClick, tempTime) = (true, false, 0);

    public void End() => checkPointer = false;

    /// <summary>To be called once a frame. True when a repeat is due.</summary>
    public bool Tick()
    {
        if (!checkPointer)
            return false;

        tempTime += Time.Delta;
        if (tempTime < timeDelayLongClickUpgrade)
            return false;

        (tempTime, isLongClick) = (0, true);
        return true;
    }
}
