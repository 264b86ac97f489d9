namespace RepsAndRunway.Game;

/// <summary>The rewards on offer when an exercise reaches its last level.</summary>
public sealed class BonusAsset : AssetSingleton<BonusAsset>
{
    private const int Cards = 3;

    /// <summary>Each type's slots out of a hundred, in <see cref="BooterType"/> order.</summary>
    private static readonly ImmutableArray<int> Odds = [60, 10, 15, 15];

    /// <summary>One reward of each type, in <see cref="BooterType"/> order.</summary>
    public required List<Reward> rewardMaxList;

    /// <summary>Draws three rewards of different types.</summary>
    public static List<Reward> GetRandomRewardForMax(List<Reward> rewardMaxList)
    {
        List<int> pool = [.. Odds.SelectMany((slots, type) => Enumerable.Repeat(type, slots))];
        List<Reward> drawn = [];
        while (drawn.Count < Cards)
        {
            int type = Dice.Pick(pool);
            drawn.Add(rewardMaxList[type]);
            pool.RemoveAll(slot => slot == type);
        }

        return drawn;
    }

    public List<Reward> GetRandomRewardForMax() => GetRandomRewardForMax(rewardMaxList);
}
