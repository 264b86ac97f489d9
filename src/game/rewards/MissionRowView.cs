namespace RepsAndRunway.Game;

/// <summary>The parts that a quest's row and an achievement's have in common.</summary>
public sealed class MissionRowView
{
    public required Label txtName { get; init; }

    public required Label txtNameComplete { get; init; }

    public required Image icon { get; init; }

    public required Image imgFill { get; init; }

    public required Label txtMision { get; init; }

    public required Label txtReward { get; init; }

    /// <summary>The claim button, which wears <see cref="spLock"/> until the target is reached.</summary>
    public required Button bgrButton { get; init; }

    public required Sprite spLock { get; init; }

    public required Sprite spShow { get; init; }

    /// <summary>Covers a row that has nothing more to pay.</summary>
    public required SceneObject objComplete { get; init; }
}
