/*
 * Changes the outfit in two calls of TryAct: one opens the wardrobe, a later one finds it showing,
 * picks a cell and collects. An open wardrobe is handled before the level is checked, so one
 * opened by something else gets emptied too, without counting as a visit.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Looks into the wardrobe every few levels, and leaves it in the newest thing to be had, whoever opened it.</summary>
internal sealed class Dressing(Player player, CareerPlan plan) : IHabit
{
    private const int LevelsBetweenVisits = 6;

    private int visits;

    public bool TryAct()
    {
        var wardrobe = SkinManager.instance;
        if (wardrobe.anim.Status == UIAnimStatus.IsShow)
        {
            PutOnTheNewest(wardrobe);
            return true;
        }

        // With no visits yet the threshold is 6 passed levels, after one it is 12.
        if (plan.Character.Levelplayer < (visits + 1) * LevelsBetweenVisits || RewardPopups.IsBusy || !Sight.CanPress("Wardrobe tab"))
            return false;

        visits++;
        player.Press("Wardrobe tab");
        return true;
    }

    private void PutOnTheNewest(SkinManager wardrobe)
    {
        player.WaitUntil(() => wardrobe.CollectButton.IsLive, what: "the wardrobe to fill");
        // The query is lazy: cells are filtered when Last runs.
        var cells = wardrobe.Owner.FindAll<ItemSkin>().Where(cell => cell.IsRunning && !cell.isLockLevel);
        player.Press(cells.Last(cell => plan.WatchesVideos || cell.Clother.isUnlock).Button);
        player.Press(wardrobe.CollectButton);
    }
}
