/*
 * Runs one cell of the decor shop. FillData must come first, since the handlers read decorData.
 * Buying, pressing Use and the tutorial's gift all end in UseItem, which stores ownership and
 * posts OnBuyItemDecor; DecorManager answers by showing the object and storing the placement, and
 * the other cells of the type drop their mark. A video raises a count, and once that reaches the
 * cost LoadUiCountAds offers the Use button.
 */
namespace RepsAndRunway.Game;

/// <summary>One cell of the decor shop. This part is how its item is bought, unlocked by videos and placed.</summary>
public sealed class ItemDecor : Component
{
    /// <summary>An item paid this far is owned after any video.</summary>
    private const int FullyPaid = 5;

    /// <summary>The tutorial's step, and the part of it, in which the first ball costs whatever the player has.</summary>
    private const int FreeBallStep = 13, FreeBallPart = 1;

    public DecorData decorData
    {
        // Handlers such as CheckCostBuyItem throw here on an unfilled cell, so it must be filled
        // as soon as it is spawned.
        get => field ?? throw new InvalidOperationException("The cell has not been filled.");
        private set;
    }

    private bool IsFirstBall => decorData is { typeDecor: TypeDecor.YogaBall, idDecor: 0 };

    private bool IsForSale => !decorData.isUnlocked && decorData.unlockType != UnlockType.Ads;

    /// <summary>
    /// A balance equal to the cost is enough, and in that part of the tutorial the first ball
    /// passes with any balance.
    /// </summary>
    private bool IsAffordable => DataManager.CharacterAsset.diamond >= decorData.cost
        || (IsFirstBall && TutorialManager.TutorialStep == FreeBallStep && TutorialManager.StepCurrent == FreeBallPart);

    public void Btn_Buy_Click()
    {
        // The look can be a second old, so the press asks again.
        if (isLock || !IsForSale || !IsAffordable)
            return;

        // Spent before UseItem, whose event makes the tabs recheck their badges: with 100 diamonds
        // and two items at 80, they then compare the second with 20.
        DataManager.SpendDiamond(decorData.cost);
        UseItem();
        UIMainScreen.Instance.UpdateDiamon();
        this.CountAchievement(TypeAchie.HaveDecorRoom);
        this.CountQuest(TypeDailyQuest.BuyDecor);
    }

    public void Btn_Buy_Ads_Click() =>
        AdsManager.PayAfterVideo(nameof(Btn_Buy_Ads_Click), $"decorData name: {decorData.name}", CountVideo);

    /// <summary>
    /// Checks no price, as the button is offered for an owned item or one whose videos are all
    /// watched; for the latter this press brings ownership.
    /// </summary>
    public void Btn_Use_Now() => UseItem();

    /// <summary>Places the item, which makes it the player's.</summary>
    public void UseItem()
    {
        // Owned first, or the tabs' badges would still count it as something to buy.
        Own();
        // Posted before this cell marks the row: if item 0 were marked while 3 is placed,
        // DecorManager.Select would find 0 as the previous item and miss 3.
        this.PostEvent(EventID.OnBuyItemDecor, decorData);
        ActiveItem(true);
    }

    public void ActiveItem(bool placed)
    {
        decorData.isSelected = buyComplete.Active = placed;
        if (decorData.isUnlocked)
            ShowOwned();
    }

    protected override void OnCreate()
    {
        btnBuy.Clicked += Btn_Buy_Click;
        btnAds.Clicked += Btn_Buy_Ads_Click;
        btnUse.Clicked += Btn_Use_Now;
    }

    protected override void OnActivate()
    {
        this.Listen<DecorData>(EventID.OnBuyItemDecor, OnItemPlaced);
        this.Listen(EventID.OnTutorialBuyDecor, OnTutorialGift);
        this.Listen(EventID.OnUpdateDiamon, CheckCostBuyItem, DispatcherType.Late);
    }

    private void CountVideo()
    {
        decorData.count++;
        // SetCount adds one to the stored number and does not take the row's, so both must rise
        // together.
        DecorManager.SetCount(decorData.typeDecor, decorData.idDecor);
        AdsManager.ShowNotice(AdEvent.Success);
        // Reaching the cost in videos grants nothing here; ownership then waits for the Use
        // button.
        if (decorData.unlockPay >= FullyPaid)
        {
            Own();
            this.CountAchievement(TypeAchie.HaveDecorRoom);
        }

        LoadUiCountAds();
        this.CountQuest(TypeDailyQuest.BuyDecor);
    }

    private void OnItemPlaced(DecorData item)
    {
        // The placed item's own cell is skipped because UseItem marks it, and other types keep
        // their own placed item.
        if (item.typeDecor == decorData.typeDecor && item.idDecor != decorData.idDecor)
            ActiveItem(false);
    }

    private void OnTutorialGift()
    {
        if (IsFirstBall)
            UseItem();
    }

    private void Own()
    {
        decorData.isUnlocked = true;
        DecorManager.IsUnlock(decorData.typeDecor, decorData.idDecor);
    }

    // What the cell shows.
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
        decorData = item;
        (icon.Sprite, bgr.Sprite) = (item.icon, spSelect);
        txtName.Localize(item.name ?? "");
        icon.UseNativeSize();
        txtPercent.Text = FormattableString.Invariant($"+{item.percent}%");
        txtCost.Text = $"{item.cost}";
        buyComplete.Active = btnUse.Active = btnAds.Active = false;
        btnBuy.Active = IsForSale;

        // Ownership is tested first, since an owned item is not for sale either and would fall
        // through to the video look.
        if (item.isUnlocked)
            ShowOwned();
        else if (IsForSale)
            CheckCostBuyItem();
        else
            LoadUiCountAds();
    }

    public void CheckCostBuyItem()
    {
        if (!IsForSale)
            return;

        // Kept for Btn_Buy_Click: at 80 diamonds and a cost of 100 the cell locks until a later
        // check finds enough.
        isLock = !IsAffordable;
        bool isPointedAt = decorData.idDecor == 0 && TutorialManager.TutorialStep == DecorStep;
        // The tutorial spares only the background; price and button still show the lock.
        bgr.Sprite = isLock && !isPointedAt ? spLock : spSelect;
        (iconMoney.Sprite, txtCost.Color, imgBtnBuy.Sprite) =
            isLock ? (spLockMoney, colorNoActive, spBtnBuyNoActive) : (spMoney, colorActive, spBtnBuyActive);
    }

    public void LoadUiCountAds()
    {
        txtCountAds.Text = $"{Math.Clamp(decorData.count, 0, decorData.cost)}/{decorData.cost}";
        imgfillCountAds.TweenFill((float)decorData.count / decorData.cost, FillSeconds);
        // With a cost of 3, a count of 2 keeps the video button and 3 swaps it for Use.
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
