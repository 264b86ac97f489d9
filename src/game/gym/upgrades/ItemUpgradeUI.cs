namespace RepsAndRunway.Game;

/// <summary>One upgrade track. It sells the next level for money or, where the track says so, for a video.</summary>
public sealed partial class ItemUpgradeUI : Component
{
    private const int TapTrack = 0, OfflineTimeTrack = 1;

    /// <summary>The position of the table row that prices the next level. The row before it holds the present effect.</summary>
    private int pricedRow;

    public event Action? OnUpgradeEvent;

    public ItemUpgrade itemUpgrade
    {
        get => field ?? throw new InvalidOperationException("The row has not been filled.");
        private set;
    }

    public bool CanAfford => upgrade.upgradeCost <= DataManager.CharacterAsset.money;

    private Upgrade upgrade => itemUpgrade.upgrades[pricedRow];

    /// <summary>On the table's last row a further level would change nothing.</summary>
    private bool IsMaxed => pricedRow == itemUpgrade.upgrades.Count - 1;

    public void UpgradeOnClick()
    {
        if (IsMaxed || !CanAfford)
            return;

        DataManager.CharacterAsset.SpendMoney(upgrade.upgradeCost);
        UpgradeHandle(UpgradeTypeSpend.Coin);
    }

    public void UpgradeRewardOnClick() => AdsManager.PayAfterVideo("Update Item with Reward", () => UpgradeHandle(UpgradeTypeSpend.Reward));

    protected override void OnActivate() => this.Listen(EventID.OnCheckButtonUpgrade, MoneyChangleHandle);

    private void UpgradeHandle(UpgradeTypeSpend payment)
    {
        OnUpgradeEvent?.Invoke();
        DataManager.UpdateUpgradeTab(itemUpgrade);
        FillData(itemUpgrade);
        switch (itemUpgrade.id)
        {
            case TapTrack:
                this.PostEvent(EventID.UpdateActivityTap);
                AnalyticsManager.Upgrade_ActivityTab(payment);
                break;
            case OfflineTimeTrack:
                AnalyticsManager.Upgrade_OfflineTimeBonus(payment);
                break;
            default:
                AnalyticsManager.Upgrade_OfflineTimeMin(payment);
                break;
        }
    }
}
