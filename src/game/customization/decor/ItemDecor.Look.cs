/*
 * Draws one shop cell from its DecorData. FillData binds the row and picks one of three looks:
 * owned, for sale for diamonds, or unlocked by videos. The methods behind those looks also run
 * alone later, when the diamonds change, a video is counted or an item is placed. CheckCostBuyItem
 * also leaves isLock behind, which Btn_Buy_Click tests.
 */
namespace RepsAndRunway.Game;

// What the cell shows.
public sealed partial class ItemDecor
{
    /// <summary>The tutorial's step that points at the first item, which must not look locked meanwhile.</summary>
    private const int DecorStep = 14;

    private const float FillSeconds = .2f;

    public required Image icon { get; init; }

    public required Button btnBuy { get; init; }

    public required Button btnAds { get; init; }

    public required Button btnUse { get; init; }

    public required Image bgr { get; init; }

    public required Sprite spSelect { get; init; }

    public required Sprite spLock { get; init; }

    public required Image iconMoney { get; init; }

    public required Sprite spMoney { get; init; }

    public required Sprite spLockMoney { get; init; }

    public required Color colorActive { get; init; }

    public required Color colorNoActive { get; init; }

    public required Image imgBtnBuy { get; init; }

    public required Sprite spBtnBuyActive { get; init; }

    public required Sprite spBtnBuyNoActive { get; init; }

    public required Label txtName { get; init; }

    public required Label txtPercent { get; init; }

    public required Label txtCost { get; init; }

    public required Label txtCountAds { get; init; }

    public required Image imgfillCountAds { get; init; }

    /// <summary>Marks the placed item.</summary>
    public required SceneObject buyComplete { get; init; }

    /// <summary>The item was too dear when last looked at.</summary>
    public bool isLock { get; private set; }

    public void FillData(DecorData item)
    {
        // Bound first, because IsForSale and the look methods read decorData, which throws while
        // it is unset.
        decorData = item;
        (icon.Sprite, bgr.Sprite) = (item.icon, spSelect);
        txtName.Localize(item.name ?? "");
        icon.UseNativeSize();
        // The invariant culture keeps the decimal point whatever the player's language: 2.5 gives
        // +2.5%.
        txtPercent.Text = FormattableString.Invariant($"+{item.percent}%");
        txtCost.Text = $"{item.cost}";
        // Cleared up front because CheckCostBuyItem switches no button on or off.
        buyComplete.Active = btnUse.Active = btnAds.Active = false;
        btnBuy.Active = IsForSale;

        if (item.isUnlocked)
            ShowOwned();
        else if (IsForSale)
            CheckCostBuyItem();
        else
            LoadUiCountAds();
    }

    public void CheckCostBuyItem()
    {
        // Diamond updates reach owned and video cells too, and their look must stay as it is.
        if (!IsForSale)
            return;

        isLock = !IsAffordable;
        bool isPointedAt = decorData.idDecor == 0 && TutorialManager.TutorialStep == DecorStep;
        bgr.Sprite = isLock && !isPointedAt ? spLock : spSelect;
        (iconMoney.Sprite, txtCost.Color, imgBtnBuy.Sprite) =
            isLock ? (spLockMoney, colorNoActive, spBtnBuyNoActive) : (spMoney, colorActive, spBtnBuyActive);
    }

    public void LoadUiCountAds()
    {
        // A count past the cost is shown as the cost: 4 of 3 reads 3/3.
        txtCountAds.Text = $"{Math.Clamp(decorData.count, 0, decorData.cost)}/{decorData.cost}";
        // Without the cast, 1 of 3 videos would divide as integers and leave the bar at 0.
        imgfillCountAds.TweenFill((float)decorData.count / decorData.cost, FillSeconds);
        btnAds.Active = decorData.count < decorData.cost;
        btnUse.Active = !btnAds.Active;
    }

    private void ShowOwned()
    {
        bgr.Sprite = spSelect;
        btnBuy.Active = btnAds.Active = false;
        (buyComplete.Active, btnUse.Active) = (decorData.isSelected, !decorData.isSelected);
    }
}
