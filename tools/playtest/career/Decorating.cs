/*
 * Keeps the room furnished one press at a time. Each call of TryAct reads the game afresh, lets
 * Wanted name at most one piece per shelf and has GoFor make the next press towards the cheapest.
 * Buying a piece thus takes several calls: room, type tab, card. With nothing wanted, the player
 * leaves the room.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Spends every diamond on the room, on the cheapest piece first, and keeps the best of each type in place.</summary>
internal sealed class Decorating(Player player, CareerPlan plan) : IHabit
{
    public bool TryAct()
    {
        // Levelplayer counts passed levels, so 4 passed means level 5 on the bar, which is
        // compared with the unlock level.
        var character = DataManager.CharacterAsset;
        bool isShopOpen = character == plan.Character && character.Levelplayer + 1 >= DataManager.GameConfig.lvUnlockDecor;
        if (isShopOpen && RoomInventory.Shelves.Select(Wanted).OfType<DecorData>().MinBy(piece => piece.cost) is { } wanted)
            GoFor(wanted);
        else if (DecorManager.IsShowRoomDecor)
            player.Press("Back to gym");
        else
            return false;
        return true;
    }

    private DecorData? Wanted(List<DecorData> shelf)
    {
        // Shelves run from plain to best, so the last unlocked piece is the best owned.
        if (shelf.FindLast(piece => piece.isUnlocked) is { isSelected: false } best)
            return best;

        var next = shelf.Find(piece => !piece.isUnlocked && (plan.WatchesVideos || piece.unlockType != UnlockType.Ads));
        // Without a next piece both comparisons are false, giving null.
        return next?.unlockType == UnlockType.Ads || next?.cost <= DataManager.CharacterAsset.diamond ? next : null;
    }

    private void GoFor(DecorData piece)
    {
        var screen = UIMainScreen.Instance.ScrollViewDecor;
        if (!DecorManager.IsShowRoomDecor)
            player.Press("Decor tab");
        else if (screen.FindAll<ItemDecor>().FirstOrDefault(card => card.IsRunning && card.decorData == piece) is { } card)
            player.Press(new[] { card.btnBuy, card.btnAds, card.btnUse }.First(button => button.Active));
        else
            player.Press(ItemTabDecor.GetNameTab(piece.typeDecor));
    }
}
