namespace RepsAndRunway.Game;

/// <summary>One cell of the decor shop. This part is how its item is bought, unlocked by videos and placed.</summary>
public sealed partial class ItemDecor : Component
{
    /// <summary>An item paid this far is owned after any video.</summary>
    private const int FullyPaid = 5;

    /// <summary>The tutorial's step, and the part of it, in which the first ball costs whatever the player has.</summary>
    private const int FreeBallStep = 13, FreeBallPart = 1;

    public DecorData decorData
    {
        get => field ?? throw new InvalidOperationException("The cell has not been filled.");
        private set;
    }

    private bool IsFirstBall => decorData is { typeDecor: TypeDecor.YogaBall, idDecor: 0 };

    private bool IsForSale => !decorData.isUnlocked && decorData.unlockType != UnlockType.Ads;

    private bool IsAffordable => DataManager.CharacterAsset.diamond >= decorData.cost
        || (IsFirstBall && TutorialManager.TutorialStep == FreeBallStep && TutorialManager.StepCurrent == FreeBallPart);

    public void Btn_Buy_Click()
    {
        // The look can be a second old, so the press asks again.
        if (isLock || !IsForSale || !IsAffordable)
            return;

        DataManager.SpendDiamond(decorData.cost);
        UseItem();
        UIMainScreen.Instance.UpdateDiamon();
        this.CountAchievement(TypeAchie.HaveDecorRoom);
        this.CountQuest(TypeDailyQuest.BuyDecor);
    }

    public void Btn_Buy_Ads_Click() =>
        AdsManager.PayAfterVideo(nameof(Btn_Buy_Ads_Click), $"decorData name: {decorData.name}", CountVideo);

    public void Btn_Use_Now() => UseItem();

    /// <summary>Places the item, which makes it the player's.</summary>
    public void UseItem()
    {
        // Owned first, or the tabs' badges would still count it as something to buy.
        Own();
        this.PostEvent(EventID.OnBuyItemDecor, decorData);
        ActiveItem(true);
    }

    public void ActiveItem(bool placed)
    {
        decorData.isSelected = buyComplete.Active = placed;
        if (decorData.isUnlocked)
            ShowOwned();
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
        DecorManager.SetCount(decorData.typeDecor, decorData.idDecor);
        AdsManager.ShowNotice(AdEvent.Success);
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
}
