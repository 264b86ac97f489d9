namespace RepsAndRunway.Game;

/// <summary>One of the wardrobe's grids. It refreshes itself from the current character whenever it is shown.</summary>
public sealed class SkinTable : Component
{
    private readonly List<ItemSkin> itemSkins = [];

    public required TableType tableType { get; init; }

    public required SceneObject content { get; init; }

    public required Template<ItemSkin> itemSkinPB { get; init; }

    /// <summary>Covers the cells until the tab's level is reached.</summary>
    public required SceneObject UnlockPanel { get; init; }

    public required Label UnlockText { get; init; }

    public int IndexSeleted { get; private set; }

    private static CharacterAsset characterAsset => DataManager.CharacterAsset;

    private List<Clother> skinsLists => tableType switch
    {
        TableType.Skins => characterAsset.skinsList,
        TableType.Hair => characterAsset.hairStyles,
        TableType.Color => characterAsset.hairColors,
        _ => characterAsset.bodysList,
    };

    public void FillData()
    {
        if (characterAsset.unlockTabs.Find(each => each.tableType == tableType) is { } tab)
        {
            UnlockText.Text = $"Level {tab.levelUnlock} unlock!";
            UnlockPanel.Active = !tab.isUnlock;
            SkinManager.instance.UpdateStateButton(tab.isUnlock);
            if (!tab.isUnlock)
                return;
            GiveFreeChoiceOnce();
        }
        else if (tableType != TableType.Skins)
        {
            return;
        }

        FillCells();
        ChangeTab();
    }

    /// <summary>Tries an item on, and puts it in use if the player owns it.</summary>
    public void ItemClick(int index)
    {
        IndexSeleted = index;
        var chosen = itemSkins[index];
        if (chosen.isLockLevel)
            return;

        foreach (var cell in itemSkins)
        {
            cell.SetSelected(cell == chosen);
            if (chosen.Clother.isUnlock)
                cell.SetUseItem(cell == chosen);
        }

        SkinManager.instance.UpdateStateSeleted(chosen);
    }

    /// <summary>Shows an item of this table on the character, without touching the data.</summary>
    public void TryOn(int id)
    {
        switch (tableType)
        {
            case TableType.Skins:
                this.PostEvent(EventID.OnChangeSkin, new ClotherParam(bodyId: -1, id));
                break;
            case TableType.Hair:
                this.PostEvent(EventID.OnChangHair, id);
                break;
            case TableType.Color:
                this.PostEvent(EventID.OnChangHairColor, id);
                break;
            case TableType.Body:
                this.PostEvent(EventID.OnChangeBody, id);
                break;
        }
    }

    public void ResetIndex() => IndexSeleted = skinsLists.First(item => item.isUse).id;

    protected override void OnActivate()
    {
        InitUI();
        FillData();
    }

    private void InitUI()
    {
        if (itemSkins.Count == skinsLists.Count)
            return;

        Clean();
        foreach (var item in skinsLists)
        {
            var cell = itemSkinPB.Create(content);
            cell.Owner.Name = $"{tableType} {item.id}";
            cell.Button.Clicked += () => ItemClick(item.id);
            itemSkins.Add(cell);
        }
    }

    private void Clean()
    {
        itemSkins.ForEach(cell => cell.Owner.Destroy());
        itemSkins.Clear();
    }

    private void FillCells()
    {
        foreach (var (cell, item) in itemSkins.Zip(skinsLists))
            cell.FillData(this, item);
    }

    private void ChangeTab()
    {
        ResetIndex();
        ItemClick(IndexSeleted);
    }

    // What the player owns. An outfit is kept for good; of bodies, hair styles and colours only the one in use is.
    private bool IsOfHair => tableType is TableType.Hair or TableType.Color;

    public void SeletedItemAfterUnlock(ItemSkin cell)
    {
        ItemClick(itemSkins.IndexOf(cell));
        if (tableType != TableType.Skins)
            ReLockAllBut(cell.Clother);
        FillCells();
    }

    /// <summary>Settles the table on an item as the wardrobe closes: the one with that id, or else the one selected.</summary>
    public void ResetSeletedAfterClose(int? id = null)
    {
        IndexSeleted = id ?? IndexSeleted;
        if (IndexSeleted < 0 || IndexSeleted >= skinsLists.Count)
            IndexSeleted = 0;

        var kept = skinsLists[IndexSeleted];
        if (IsOfHair)
            ReLockAllBut(kept);
        else if (tableType == TableType.Skins)
            skinsLists.ForEach(outfit => outfit.isUse = outfit == kept);
    }

    private void ReLockAllBut(Clother kept) => skinsLists.ForEach(item => item.isUnlock = item.isUse = item == kept);

    /// <summary>The first time that a character sees its hair styles or colours, it owns them all until the wardrobe closes.</summary>
    private void GiveFreeChoiceOnce()
    {
        string key = $"IsUnlockFree{characterAsset.gender}_{tableType}";
        if (!IsOfHair || SaveUtils.IsUnlockFree(key))
            return;

        skinsLists.ForEach(item => (item.isUnlock, item.isUse) = (true, item.id == 0));
        SaveUtils.SetIsUnlockFree(key, 1);
    }
}
