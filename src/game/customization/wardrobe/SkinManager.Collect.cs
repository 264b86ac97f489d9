/*
 * Drives the wardrobe's main button from the cell that a table last reported. UpdateStateSeleted
 * stores that cell and sets the button's look and text. A click then either closes through OnClose
 * or goes through OnReward to a video, whose callback, OnComplete, unlocks the cell.
 */
namespace RepsAndRunway.Game;

// The main button: it closes the wardrobe on an item that the player owns, and offers a video for any other.
public sealed partial class SkinManager
{
    private ItemSkin? itemSkinCurent;

    public required Button CollectButton { get; init; }

    /// <summary>The button's look while it offers a video.</summary>
    public required SceneObject videoOffer { get; init; }

    /// <summary>Its look while it closes the wardrobe.</summary>
    public required SceneObject plainClose { get; init; }

    public required Label CollectText { get; init; }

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
        // Ownership is read at the click, so the same cell closes the wardrobe once it has been
        // unlocked. With no cell chosen yet, the pattern fails as well and the button closes.
        if (itemSkinCurent is { Clother.isUnlock: false } locked)
            OnReward(locked);
        else
            OnClose();
    }

    private void OnReward(ItemSkin cell)
    {
        LogUnlock(cell);
        DebugMode.Log("SkinManager => Reward");
        // The callback captures this cell, so a later selection cannot change which item is
        // unlocked.
        AdsManager.PayAfterVideo("ads_coin_by_ads", $"currentReward {cell.Owner.Name}", () => OnComplete(cell));
    }

    private void OnComplete(ItemSkin cell)
    {
        // This selects the cell again through its table, which calls UpdateStateSeleted and so
        // turns the button to its closing look.
        cell.UnlockItem();
        KeepOnClose(cell);
        SoundManager.Play("sfx_sparkle");
        LogUnlock(cell);
        this.CountAchievement(TypeAchie.HaveOutfit);
        AnalyticsManager.SkinUnlock(cell.tableType, cell.Clother.id);
    }
}
