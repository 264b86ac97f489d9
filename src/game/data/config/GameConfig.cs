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

public sealed class ConfigAsset
{
    public GameConfig gameConfig = new();
}

/// <summary>The game's tuning values. These are the reference values; data/config.json has the last word. Times are seconds.</summary>
public sealed partial class GameConfig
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
}
