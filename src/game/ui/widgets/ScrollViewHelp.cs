namespace RepsAndRunway.Game;

/// <summary>Scrolls a list to a row.</summary>
public sealed class ScrollViewHelp : Component
{
    private const float ScrollSeconds = 1;

    private bool move;

    public required Widget content { get; init; }

    /// <summary>The distance from one row to the next.</summary>
    public required float valueFix { get; init; }

    public float curPositionY { get; private set; }

    /// <summary>Dropped while an earlier scroll still runs.</summary>
    public void UpdateIndex(int index)
    {
        if (move)
            return;
        move = true;
        curPositionY = valueFix * index;
        content.TweenAnchoredPosition(content.AnchoredPosition with { Y = curPositionY }, ScrollSeconds).OnComplete(() => move = false);
    }
}
