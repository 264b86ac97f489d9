namespace RepsAndRunway.Game;

// How strong the bosses are: each rank multiplies the last, and the bosses within a rank climb toward the next.
public sealed partial class GameConfig
{
    private const int FirstRankFactor = 10;

    public int bossInRank = 7;
    public int bossDefaultHealth = 100;
    public int bossDefaultDamage = 25;
    public int bossRankPowScale = 4;

    /// <summary>The share of the way to the next rank, at evenly spaced points through a rank, joined by straight lines.</summary>
    public float[] bossScaleCurve = [0, 1];

    public float GetHealthAtRank(int rank) => AtRank(rank, bossDefaultHealth);

    public float GetDamageAtRank(int rank) => AtRank(rank, bossDefaultDamage);

    public int GetBossHealthByLevel(int level, int rank) => AtLevel(level, rank, bossDefaultHealth);

    public int GetBossDamageByLevel(int level, int rank) => AtLevel(level, rank, bossDefaultDamage);

    public int GetBossBonusByLevel(int level, int rank) => (int)MathF.Floor((rank + 1 + (level + 1) * .1f) * goldPerBoss);

    /// <summary>The rank's starting point, then each of its bosses.</summary>
    public List<BossData> GetBossDatasByLevel(int rank) =>
    [
        .. Enumerable.Range(rank * bossInRank, bossInRank).Prepend(-1)
            .Select(level => new BossData(level + 1, GetBossHealthByLevel(level, rank), GetBossDamageByLevel(level, rank))),
    ];

    private float AtRank(int rank, int basis) => rank <= 0 ? 0 : MathF.Pow(bossRankPowScale, rank - 1) * basis * FirstRankFactor;

    private int AtLevel(int level, int rank, int basis)
    {
        if (rank < 0)
            return 0;

        float from = AtRank(rank, basis), to = AtRank(rank + 1, basis);
        return (int)MathF.Floor(from + basis + (to - from) * ScaleAt((level % bossInRank + 1) / (float)bossInRank));
    }

    private float ScaleAt(float progress)
    {
        float position = Math.Clamp(progress, 0, 1) * (bossScaleCurve.Length - 1);
        return float.Lerp(bossScaleCurve[(int)position], bossScaleCurve[(int)MathF.Ceiling(position)], position % 1);
    }
}
