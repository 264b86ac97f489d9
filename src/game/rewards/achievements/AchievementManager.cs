namespace RepsAndRunway.Game;

/// <summary>Counts the player's deeds over the whole game, for both characters, and lights the badge when a tier is reached.</summary>
public sealed class AchievementManager : RewardFeature
{
    private const float UnlockCheckDelay = .5f;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static AchievementManager? Instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    public required UIAnimation uiAnimation { get; init; }

    public required Button btnAchie { get; init; }

    public required SceneObject notiAchie { get; init; }

    /// <summary>Nothing is counted until a character has reached the unlock level in this run.</summary>
    public bool isUnlockArchievment { get; private set; }

    protected override int UnlockLevel => DataManager.GameConfig.lvUnlockAchie;

    protected override TypeDialogTutorial Introduction => TypeDialogTutorial.Achievement;

    protected override Button Button => btnAchie;

    protected override SceneObject Badge => notiAchie;

    protected override UIAnimation Popup => uiAnimation;

    public void CheckLoadAchie()
    {
        btnAchie.Active = HasReachedUnlockLevel;
        if (!btnAchie.Active)
            return;
        isUnlockArchievment = true;
        CheckNotifi();
    }

    public void CheckNotifi() => ShowBadge(DataManager.AchievementAsset.list.Exists(IsReady));

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        base.OnActivate();
        this.Listen<MessagerAchive>(EventID.OnUpgradeAchie, Count);
        this.Listen(EventID.OnClaimAchie, CheckNotifi, DispatcherType.Late);
    }

    protected override void Begin()
    {
        DataManager.AchievementAsset.AddAllData();
        Delay(UnlockCheckDelay, CheckLoadAchie);
    }

    protected override void CheckUnlock() => CheckLoadAchie();

    private void Count(MessagerAchive progress)
    {
        UpgradeMissionAchive(progress.typeAchie, progress.count);
        CheckNotifi();
    }

    private static KeyedPrefs<TypeAchie> Missions => state.Missions;

    private static KeyedPrefs<TypeAchie> Levels => state.Levels;

    private static KeyedPrefs<TypeAchie> Claims => state.Claims;

    private static KeyedPrefs<TypeAchie> Completed => state.Completed;

    private static KeyedPrefs<TypeAchie> Counted => state.Counted;

    private static bool IsCounting => Instance is { isUnlockArchievment: true };

    public static int GetMissionAchive(TypeAchie type) => Missions[type];

    /// <summary>The number of tiers claimed.</summary>
    public static int GetLevelAchive(TypeAchie type) => Levels[type];

    public static void UpgradeMissionAchive(TypeAchie type, int count)
    {
        if (IsCounting)
            Missions[type] += count;
    }

    public static void UpgradeLevelAchive(TypeAchie type)
    {
        if (IsCounting)
            Levels[type]++;
    }

    public static bool IsClaimAchive(TypeAchie type, int tier) => Claims[type, tier] == 1;

    public static void SetClaimAchive(TypeAchie type, int tier) => Claims[type, tier] = 1;

    public static bool IsCompleteAchi(TypeAchie type) => Completed[type] == 1;

    public static void SetCompleteAchi(TypeAchie type) => Completed[type] = 1;

    /// <summary>Whether an item that may count only once, such as an exercise or an outfit, has been counted.</summary>
    public static bool CheckCaculatored(TypeAchie type, int id) => Counted[type, id] == 1;

    /// <summary>Leaves no mark while nothing is counted, so that the item counts when it is next seen.</summary>
    public static void SetCheckCaculatored(TypeAchie type, int id)
    {
        if (IsCounting)
            Counted[type, id] = 1;
    }

    /// <summary>The first unclaimed tier, or the last when all are claimed.</summary>
    public static int CurrentTier(AchievementData achievement) =>
        Math.Min(GetLevelAchive(achievement.typeAchie), achievement.missionAchis.Length - 1);

    /// <summary>The current tier is reached and has not been paid.</summary>
    public static bool IsReady(AchievementData achievement)
    {
        int tier = CurrentTier(achievement);
        return GetMissionAchive(achievement.typeAchie) >= achievement.missionAchis[tier].mission
            && !IsClaimAchive(achievement.typeAchie, tier);
    }

    private sealed class State
    {
        public AchievementManager? Instance;
        public KeyedPrefs<TypeAchie> Missions = new("MissionAchive");
        public KeyedPrefs<TypeAchie> Levels = new("levelAchive");
        public KeyedPrefs<TypeAchie> Claims = new("IsClaimAchive");
        public KeyedPrefs<TypeAchie> Completed = new("IsCompleteAchi");
        public KeyedPrefs<TypeAchie> Counted = new("CheckCaculatored");
    }
}
