namespace RepsAndRunway.Game;

/// <summary>An upgrade track. Its level is never below 1: the price is that level's row, and the effect the row before it.</summary>
public sealed class ItemUpgrade : ItemUpgradeSave
{
    /// <summary>The tracks' ids.</summary>
    public const int TapTrack = 0, OfflineTimeTrack = 1, OfflineValueTrack = 2;

    public required Sprite iconSprite;
    public required string name, content;
    public List<Upgrade> upgrades = [];

    /// <summary>The row that prices the next level.</summary>
    public Upgrade Next => upgrades[PricedRow];

    /// <summary>The row that holds the present effect.</summary>
    public Upgrade Present => upgrades[PricedRow - 1];

    /// <summary>On the table's last row a further level would change nothing.</summary>
    public bool IsMaxed => PricedRow == upgrades.Count - 1;

    /// <summary>Row ids are positions. A level past the table stays on its last row.</summary>
    private int PricedRow => Math.Clamp(level, 1, upgrades.Count - 1);
}
