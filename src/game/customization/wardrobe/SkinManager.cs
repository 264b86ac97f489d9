namespace RepsAndRunway.Game;

/// <summary>The wardrobe. However it is closed, the look that the character shows is the look in the data.</summary>
public sealed class SkinManager : Component
{
    private const float OpenTabSeconds = .2f;

    private int curIndex;
    private int saveBodyID, saveSkinID, saveHairID, saveHairColorID;

    /// <summary>This visit is for a tab that has just opened, and starts there.</summary>
    private bool isOpenUNlock;

    public static SkinManager instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no wardrobe.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<SkinManager> InstanceSlot = new();

    public required UIAnimation anim { get; init; }

    /// <summary>By <see cref="TableType"/>.</summary>
    public required IReadOnlyList<SkinTab> skinTabs { get; init; }

    /// <summary>By <see cref="TableType"/>.</summary>
    public required IReadOnlyList<SkinTable> skinTables { get; init; }

    private static CharacterAsset characterAsset => DataManager.CharacterAsset;

    /// <summary>Begins a visit.</summary>
    public void DefaultOpen()
    {
        // Already now, since the close button can be pressed before the first tab is up.
        SaveID();
        ReLockBodyItem();
        Delay(OpenTabSeconds, OpenTabDelay);

        // Standing, and clear of any machine, the whole figure can be seen.
        this.PostEvent(EventID.OnChangeAnimation, new MessagerExercie { animType = AnimType.ResetAll });
    }

    public void UnlockTab(UnlockTab tab)
    {
        if (tab.tableType is not (TableType.Hair or TableType.Color))
            return;

        isOpenUNlock = true;
        OnItemTabClick((int)tab.tableType);
        SaveID();
    }

    public void OnItemTabClick(int id)
    {
        curIndex = Math.Max(id, 0);
        foreach (var (position, tab) in skinTabs.Index())
            tab.SetSeleted(position == curIndex);
        foreach (var table in skinTables)
            table.Owner.Active = false;
        skinTables[curIndex].Owner.Active = true;
        AnalyticsManager.Log_skin_tab_changle();
    }

    /// <summary>Leaves with what is in use; whatever was only tried on comes off.</summary>
    public void OnClose()
    {
        DebugMode.Log("Close");
        foreach (var table in skinTables)
        {
            table.ResetIndex();
            table.ResetSeletedAfterClose();
        }

        Leave();
    }

    /// <summary>Leaves with the outfit and the hair that the visit began with, unless other hair has been paid for since.</summary>
    public void OnCloseWithReset()
    {
        DebugMode.Log("Close wit button close");
        ResetWithIDSave();
        Leave();
    }

    protected override void OnCreate()
    {
        instance = this;
        CollectButton.Clicked += OnCollectClick;
        foreach (var (position, tab) in skinTabs.Index())
            tab.Button.Clicked += () => OnItemTabClick(position);
        exitButton.Clicked += OnCloseWithReset;
        anim.OnShowStarted += DefaultOpen;
    }

    private static void ReLockBodyItem() => characterAsset.bodysList.ForEach(body => body.isUnlock &= body.isUse);

    private void OpenTabDelay()
    {
        if (!isOpenUNlock)
            OnItemTabClick(0);
    }

    private void SaveID()
    {
        (saveBodyID, saveSkinID) = (characterAsset.getIdBodySave(), characterAsset.getIdSkin());
        (saveHairID, saveHairColorID) = (characterAsset.getIdHair(), characterAsset.getIdHairColor());
    }

    /// <summary>A hair style or colour is owned only while it is worn, so taking off one that was paid for would lose it.</summary>
    private void KeepOnClose(ItemSkin paid)
    {
        if (paid.tableType == TableType.Hair)
            saveHairID = paid.Clother.id;
        else if (paid.tableType == TableType.Color)
            saveHairColorID = paid.Clother.id;
    }

    private void ResetWithIDSave()
    {
        int[] savedByTable = [saveSkinID, saveHairID, saveHairColorID, saveBodyID];
        foreach (var (table, id) in skinTables.Zip(savedByTable))
            table.ResetSeletedAfterClose(id);
    }

    private void Leave()
    {
        CancelDelays();
        isOpenUNlock = false;
        skinTables[curIndex].Owner.Active = false;
        UpdateStateButton(false);
        anim.Hide();
        ReloadSkinChangeWhenClose();
        this.PostEvent(EventID.OnChangeAnimation, characterAsset.SavedExercise.ToMessage());
    }

    private void ReloadSkinChangeWhenClose()
    {
        foreach (var table in skinTables)
        {
            table.ResetIndex();
            table.TryOn(table.IndexSeleted);
        }
    }

    // The main button: it closes the wardrobe on an item that the player owns, and offers a video for any other.
    private ItemSkin? itemSkinCurent;

    public required Button CollectButton { get; init; }

    /// <summary>The button's look while it offers a video.</summary>
    public required SceneObject videoOffer { get; init; }

    /// <summary>Its look while it closes the wardrobe.</summary>
    public required SceneObject plainClose { get; init; }

    public required Label CollectText { get; init; }

    /// <summary>Leaves the wardrobe, putting back what was only being tried on.</summary>
    public required Button exitButton { get; init; }

    public void UpdateStateButton(bool shown) => CollectButton.Active = shown;

    public void UpdateStateSeleted(ItemSkin cell)
    {
        itemSkinCurent = cell;
        bool isOwned = cell.Clother.isUnlock;
        ChangleStateButtonUI(isOwned);
        CollectText.Text = cell.tableType == TableType.Skins ? "COLLECT" : "Reselect";
        AnalyticsManager.Log_skin_item_seleted($"{cell.tableType}", cell.Clother.id, $"{cell.Clother.id}", $"{isOwned}");
    }

    private static void LogUnlock(ItemSkin cell) =>
        AnalyticsManager.Log_skin_item_unlock($"{cell.tableType}", cell.Clother.id, $"{cell.Clother.id}");

    private void ChangleStateButtonUI(bool isOwned)
    {
        (videoOffer.Active, plainClose.Active) = (!isOwned, isOwned);
        UpdateStateButton(true);
    }

    private void OnCollectClick()
    {
        if (itemSkinCurent is { Clother.isUnlock: false } locked)
            OnReward(locked);
        else
            OnClose();
    }

    private void OnReward(ItemSkin cell)
    {
        LogUnlock(cell);
        DebugMode.Log("SkinManager => Reward");
        AdsManager.PayAfterVideo("ads_coin_by_ads", $"currentReward {cell.Owner.Name}", () => OnComplete(cell));
    }

    private void OnComplete(ItemSkin cell)
    {
        cell.UnlockItem();
        KeepOnClose(cell);
        SoundManager.Play("sfx_sparkle");
        LogUnlock(cell);
        this.CountAchievement(TypeAchie.HaveOutfit);
        AnalyticsManager.SkinUnlock(cell.tableType, cell.Clother.id);
    }
}
