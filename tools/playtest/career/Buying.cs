/*
 * Makes one press per call: either the purchase or the change of tab that it needs, which leaves
 * the purchase to a later call. It returns false only when nothing can be bought and the Fitness
 * tab is already open.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Buys the cheapest upgrade, of an exercise or of a track, as soon as the money is there.</summary>
internal sealed class Buying(Player player, CareerPlan plan) : IHabit
{
    public bool TryAct()
    {
        var character = DataManager.CharacterAsset;
        var exercise = ExercieManager.intance!.Rows.Where(row => row.CanBuy).MinBy(row => row.upgradeCost);
        var track = character.itemUpgrades.Where(IsOnOffer).MinBy(Price);
        // On a tie the track wins. With no exercise to buy, the money is the limit: a track at 50
        // is raised with 60 in hand, but not with 40.
        if (track is not null && Price(track) <= (exercise?.upgradeCost ?? character.money))
            Raise(track);
        else if (UIMainScreen.Instance.curentMenuId != MainTab.Fitness)
            player.Press("Fitness tab");
        else if (exercise is not null)
            player.Press(exercise.upgradeButton);
        else
            return false;
        return true;
    }

    private static bool CostsVideo(ItemUpgrade track) => track.Next.upgradeType == UpgradeType.Reward;

    /// <summary>
    /// A video costs no money, so such a track counts as 0 and comes before those with a price.
    /// </summary>
    private static double Price(ItemUpgrade track) => CostsVideo(track) ? 0 : track.Next.upgradeCost;

    private bool IsOnOffer(ItemUpgrade track) => !track.IsMaxed && (plan.WatchesVideos || !CostsVideo(track));

    private void Raise(ItemUpgrade track)
    {
        if (UIMainScreen.Instance.curentMenuId != MainTab.Upgrades)
            player.Press("Upgrades tab");
        else
            player.Press(CostsVideo(track) ? $"Watch for track {track.id + 1}" : $"Buy track {track.id + 1}");
    }
}
