/*
 * Shows one wardrobe item in a grid and writes its ownership and use back to the item's data. The
 * table has to call FillData first, since Clother and table throw until then. A click goes to the
 * table's ItemClick, which calls SetSelected and then, for an owned choice, SetUseItem on its
 * cells. A paid unlock enters through UnlockItem and ends in that same path.
 */
namespace RepsAndRunway.Game;

/// <summary>One cell of a wardrobe table.</summary>
public sealed class ItemSkin : Component
{
    /// <summary>An outfit opens once the levels passed exceed its own number, and the level shown is one more than those.</summary>
    private const int ShownLevelOffset = 2;

    public required Image ItemImage { get; init; }

    /// <summary>Marks an item that costs a video.</summary>
    public required SceneObject AdIcon { get; init; }

    /// <summary>Marks the item in use.</summary>
    public required SceneObject seletedIcon { get; init; }

    /// <summary>Marks the item being tried on.</summary>
    public required SceneObject selectedBG { get; init; }

    public required SceneObject lockLevel { get; init; }

    public required Label lockLevelText { get; init; }

    public Clother Clother
    {
        get => field ?? throw new InvalidOperationException("The cell has not been filled.");
        private set;
    }

    public bool isLockLevel { get; private set; }

    public TableType tableType => table.tableType;

    public Button Button => (Button)Owner;

    private SkinTable table
    {
        get => field ?? throw new InvalidOperationException("The cell has not been filled.");
        set;
    }

    public void FillData(SkinTable owner, Clother item)
    {
        (table, Clother) = (owner, item);
        ItemImage.Sprite = DataManager.CharacterAsset.Icon(tableType, item.id);
        AdIcon.Active = !item.isUnlock;
        seletedIcon.Active = item.isUnlock && item.isUse;
        // Item 0 and the other tables are exempt. An outfit with unlockLevel 3 stays locked while
        // Levelplayer is 3; at 4 it opens, and its label reads LEVEL 5, which is 4 + 1.
        isLockLevel = tableType == TableType.Skins && item.id > 0 && item.unlockLevel >= DataManager.CharacterAsset.Levelplayer;
        lockLevel.Active = isLockLevel;
        lockLevelText.Text = $"LEVEL {item.unlockLevel + ShownLevelOffset}";
    }

    public void SetSelected(bool selected)
    {
        selectedBG.Active = selected;
        if (selected)
            table.TryOn(Clother.id);
    }

    public void SetUseItem(bool used)
    {
        // An item that is not owned keeps its flags; the refill below only redraws its marks.
        if (Clother.isUnlock)
        {
            Clother.isUse = used;
            if (used)
                Wear();
        }

        FillData(table, Clother);
    }

    public void UnlockItem()
    {
        // Both flags go first, because the table's ItemClick puts an item in use only if it is
        // already owned.
        Clother.isUnlock = Clother.isUse = true;
        table.SeletedItemAfterUnlock(this);
    }

    private void Wear()
    {
        table.TryOn(Clother.id);
        if (tableType == TableType.Skins)
            this.CountQuest(TypeDailyQuest.ChangeOutfit);
    }
}
