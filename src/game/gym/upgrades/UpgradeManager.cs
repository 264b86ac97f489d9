/*
 * Keeps one row for each entry of the character's itemUpgrades. Each activation subscribes to the
 * tap upgrade event and runs InitUI, which fills the rows. The event is passed to the first row,
 * looked up through Instance when it arrives, so rebuilt rows need no new subscription.
 */
namespace RepsAndRunway.Game;

/// <summary>The upgrades tab: a row for each upgrade track of the current character.</summary>
public sealed class UpgradeManager : Component
{
    private readonly List<ItemUpgradeUI> upgradeItemUIs = [];

    public static UpgradeManager? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UpgradeManager?> InstanceSlot = new();

    /// <summary>The row of the tap's income, which the tutorial points at.</summary>
    public static ItemUpgradeUI? ItemActivity => Instance?.upgradeItemUIs.FirstOrDefault();

    public required Template<ItemUpgradeUI> upgradeItemUIPB { get; init; }

    public required SceneObject content { get; init; }

    public IReadOnlyList<ItemUpgradeUI> Rows => upgradeItemUIs;

    public void InitUI()
    {
        var itemUpgradesData = DataManager.CharacterAsset.itemUpgrades;
        // Rows are reused while the count fits and only refilled. Otherwise they are rebuilt
        // first, because Zip stops at the shorter list and would leave entries without a row.
        if (upgradeItemUIs.Count != itemUpgradesData.Count)
        {
            Clean();
            upgradeItemUIs.AddRange(itemUpgradesData.Select(_ => upgradeItemUIPB.Create(content)));
        }

        foreach (var (row, item) in upgradeItemUIs.Zip(itemUpgradesData))
            row.FillData(item);
    }

    public void Clean()
    {
        upgradeItemUIs.ForEach(row => row.Owner.Destroy());
        upgradeItemUIs.Clear();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        this.Listen(EventID.OnUpgrateActivityClick, () => ItemActivity?.UpgradeOnClick());
        InitUI();
    }
}
