namespace RepsAndRunway.Game;

/// <summary>One upgrade track. It sells the next level for money or, where the track says so, for a video.</summary>
public sealed partial class ItemUpgradeUI : Component
{
    public event Action? OnUpgradeEvent;

    public ItemUpgrade itemUpgrade
    {
        get => field ?? throw new InvalidOperationException("The row has not been filled.");
        private set;
    }

    public bool CanAfford => upgrade.upgradeCost <= DataManager.CharacterAsset.money;

    private Upgrade upgrade => itemUpgrade.Next;

    public void UpgradeOnClick()
    {
        if (itemUpgrade.IsMaxed || !CanAfford)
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
            case ItemUpgrade.TapTrack:
                this.PostEvent(EventID.UpdateActivityTap);
                AnalyticsManager.Upgrade_ActivityTab(payment);
                break;
            case ItemUpgrade.OfflineTimeTrack:
                AnalyticsManager.Upgrade_OfflineTimeBonus(payment);
                break;
            default:
                AnalyticsManager.Upgrade_OfflineTimeMin(payment);
                break;
        }
    }
}
