namespace RepsAndRunway.Game;

public enum RebornType
{
    Continue,
    Checkpoint,
}

public enum RebornBy
{
    Free,
    Gold,
    Gem,
    Ads,
}

/// <summary>The game's tuning values. These are the reference values; data/config.json has the last word. Times are seconds.</summary>
public sealed class GameConfig
{
    // Advertisements: the least time between interstitials, and what each recent ad adds to it.
    public float timePlayToShowAds = 30;
    public float timePlayReduceToShowAds = 15;
    public float timeMovePathItemAds = 25;
    public float timeDelayItemAds = 10;

    public RebornType rebornType = RebornType.Continue;
    public RebornBy rebornBy = RebornBy.Ads;

    /// <summary>Builds below this one are asked to update.</summary>
    public int suggestUpdateVersion;

    // The level, as shown to the player, at which each feature opens.
    public int lvOnlineGift = 3;
    public float GenderLevelShow = 8;
    public int lvUnlockDecor = 10;
    public int lvUnlockDailyQuest = 11;
    public int lvUnlockAchie = 12;
    public int lvUnlockDaily = 14;
    public int lvUnlockCatwalk = 18;

    /// <summary>The body state the player takes into the contest; set on the way in.</summary>
    public int mucleBody = 1;

    // The contest.
    public int winRatePlayer = 60;
    public int NumCatwalkWin = 1;
    public float maxScore = 40;
    public float timeMoving = 10;
    public float timeCatwalk = 10;
    public float timeWaitMark = 3;
    public float timeChoseItemCatwalk = 10;
    public int scoreAds = 10;
    public int diamondWinCatwalk = 10;
    public int numRewardWinCatwalk = 5;

    /// <summary>How soon a pick must come to count double, and to count one and a half.</summary>
    public int timeX2ItemChoseCatwalk = 2, timeX15ItemChoseCatwalk = 3;

    public int goldByAds { get => field > 0 ? field : 150; set; }

    public int goldPerBoss { get => field > 0 ? field : 1000; set; }

    // How strong the bosses are: each rank multiplies the last, and the bosses within a rank climb toward the next.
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
