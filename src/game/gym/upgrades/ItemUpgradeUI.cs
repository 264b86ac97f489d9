/*
 * Shows one upgrade track as a row and sells its next level. FillData must run first, as the
 * price, the affordability check and the money handler all read the item that it stores. Both ways
 * of paying end in UpgradeHandle, which tells subscribers, updates the stored track, fills the row
 * again and reports the purchase. In between, OnCheckButtonUpgrade only refreshes the look of the
 * money button.
 */
namespace RepsAndRunway.Game;

/// <summary>One upgrade track. It sells the next level for money or, where the track says so, for a video.</summary>
public sealed class ItemUpgradeUI : Component
{
    public event Action? OnUpgradeEvent;

    public ItemUpgrade itemUpgrade
    {
        get => field ?? throw new InvalidOperationException("The row has not been filled.");
        private set;
    }

    public bool CanAfford => upgrade.upgradeCost <= DataManager.CharacterAsset.money;

    /// <summary>
    /// Looked up afresh at each use, so it follows the item when its level changes.
    /// </summary>
    private Upgrade upgrade => itemUpgrade.Next;

    public void UpgradeOnClick()
    {
        // Checked again at the click, because the button's look is only as recent as the last
        // refresh.
        if (itemUpgrade.IsMaxed || !CanAfford)
            return;

        // Must come before UpgradeHandle, after which upgrade may stand for the following level
        // and its price.
        DataManager.CharacterAsset.SpendMoney(upgrade.upgradeCost);
        UpgradeHandle(UpgradeTypeSpend.Coin);
    }

    /// <summary>
    /// No money is spent here; the upgrade is handled when PayAfterVideo runs the callback.
    /// </summary>
    public void UpgradeRewardOnClick() => AdsManager.PayAfterVideo("Update Item with Reward", () => UpgradeHandle(UpgradeTypeSpend.Reward));

    protected override void OnCreate()
    {
        upgradeButtonImage.Clicked += UpgradeOnClick;
        rewardUI.Clicked += UpgradeRewardOnClick;
    }

    protected override void OnActivate() => this.Listen(EventID.OnCheckButtonUpgrade, MoneyChangleHandle);

    private void UpgradeHandle(UpgradeTypeSpend payment)
    {
        // Subscribers are called before UpdateUpgradeTab, so what they read from itemUpgrade does
        // not yet include that update.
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
            // Catches any id other than the two above, as the last arm in FillData does. A new
            // track needs a case in both places, or it is logged as OfflineTimeMin and shown as a
            // percentage.
            default:
                AnalyticsManager.Upgrade_OfflineTimeMin(payment);
                break;
        }
    }

    // What the row shows.
    private const int Minute = 60;

    public required Image iconImage { get; init; }

    public required Label nameText { get; init; }

    public required Label contentText { get; init; }

    /// <summary>The price.</summary>
    public required Label upgradeCodeText { get; init; }

    public required Label valueUpgradeText { get; init; }

    /// <summary>What the next level adds.</summary>
    public required Label valuePluseText { get; init; }

    /// <summary>The money button's caption.</summary>
    public required Label updateText { get; init; }

    public required Button upgradeButtonImage { get; init; }

    public required Image iconCoin { get; init; }

    /// <summary>The video button, which takes the money button's place.</summary>
    public required Button rewardUI { get; init; }

    /// <summary>Stands in for both buttons at the end of the track.</summary>
    public required SceneObject maxUI { get; init; }

    public required ButtonLook Affordable { get; init; }

    public required ButtonLook Unaffordable { get; init; }

    public void FillData(ItemUpgrade item)
    {
        itemUpgrade = item;
        iconImage.Sprite = item.iconSprite;
        nameText.Localize(item.name);
        contentText.Localize(item.content);
        // Read even when the track is maxed, so Next has to return an upgrade at the end of the
        // track too.
        upgradeCodeText.Text = Util.Convert(upgrade.upgradeCost);

        var present = item.Present;
        (valueUpgradeText.Text, valuePluseText.Text) = item.id switch
        {
            ItemUpgrade.TapTrack => (Util.Convert(present.upgradeValue), $"+{Util.Convert(present.growthValue)}"),
            ItemUpgrade.OfflineTimeTrack => (Minutes(present.upgradeValue), $"+{Minutes(present.growthValue)}"),
            _ => (FormattableString.Invariant($"{present.upgradeValue:F1}%"), FormattableString.Invariant($"+{present.growthValue}")),
        };

        // Exactly one of the end mark, the video button and the money button is left on. The money
        // button's line reads rewardUI.Active, so it must stay below the line that sets it.
        maxUI.Active = item.IsMaxed;
        valuePluseText.Active = !item.IsMaxed;
        rewardUI.Active = !item.IsMaxed && upgrade.upgradeType == UpgradeType.Reward;
        upgradeButtonImage.Active = !item.IsMaxed && !rewardUI.Active;
        MoneyChangleHandle();
    }

    /// <summary>
    /// The cast applies before the multiplication, so only whole minutes count: 90.5 becomes 90,
    /// which gives 5400 seconds.
    /// </summary>
    private static string Minutes(float minutes) => Util.ConverTimeMinSec((int)minutes * Minute);

    private void MoneyChangleHandle()
    {
        // A level sold for a video has no price to compare, so its row keeps the look it had.
        if (upgrade.upgradeType == UpgradeType.Money)
            SetInteracable(CanAfford);
    }

    private void SetInteracable(bool isAffordable)
    {
        var look = isAffordable ? Affordable : Unaffordable;
        (upgradeButtonImage.Sprite, iconCoin.Sprite) = (look.Face, look.Currency);
        upgradeCodeText.Color = updateText.Color = look.Text;
        // A button without a ButtonController is simply skipped; the check in UpgradeOnClick still
        // refuses the sale.
        upgradeButtonImage.Get<ButtonController>()?.intaractable = isAffordable;
    }
}
