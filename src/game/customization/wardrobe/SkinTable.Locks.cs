namespace RepsAndRunway.Game;

// What the player owns. An outfit is kept for good; of bodies, hair styles and colours only the one in use is.
public sealed partial class SkinTable
{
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
