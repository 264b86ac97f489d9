namespace RepsAndRunway.Game;

/// <summary>The parts of a day's cell or a gift's.</summary>
public sealed class RewardCellView
{
    public required Image bgr { get; init; }

    public required Image icon { get; init; }

    public required Label txtDay { get; init; }

    public required Label txtReward { get; init; }

    /// <summary>The mark of a claimed cell.</summary>
    public required SceneObject ignore { get; init; }

    /// <summary>Shown while the cell can be claimed.</summary>
    public required SceneObject readyEffect { get; init; }

    public required Sprite spBgDefault { get; init; }

    public required Sprite spBgHighlight { get; init; }

    public required Color colorTextDefault { get; init; }

    public required Color colorTextHighlight { get; init; }
}
