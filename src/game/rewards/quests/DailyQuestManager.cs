/*
 * Runs the daily quests from start to reset. Begin builds the rows, then checks for a new day and,
 * a little later, for the unlock level. From then on, progress events add to the stored counts,
 * and both progress and claims re-evaluate the button and badge. Counts and claims live in
 * preferences keyed by quest type, while the rows hold only the goals and rewards.
 */
namespace RepsAndRunway.Game;

/// <summary>Counts the day's quests, lights the badge when one can be claimed, and clears them on a new day.</summary>
public sealed class DailyQuestManager : RewardFeature
{
    /// <summary>
    /// The new-day check has the shorter delay, so the badge is first worked out from counts that
    /// have already been cleared.
    /// </summary>
    private const float NewDayCheckDelay = 1.5f, UnlockCheckDelay = 2;

    public static DailyQuestManager? Instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<DailyQuestManager?> InstanceSlot = new();

    public required UIAnimation uiAnimation { get; init; }

    public required Button btnDailyQues { get; init; }

    public required SceneObject noti { get; init; }

    /// <summary>Nothing is counted until a character has reached the unlock level in this run.</summary>
    public bool isUnlockDailyQuest { get; private set; }

    protected override int UnlockLevel => DataManager.GameConfig.lvUnlockDailyQuest;

    protected override TypeDialogTutorial Introduction => TypeDialogTutorial.DailyQuest;

    protected override Button Button => btnDailyQues;

    protected override SceneObject Badge => noti;

    protected override UIAnimation Popup => uiAnimation;

    private static List<DailyQuestData> list => DataManager.DailyQuestAsset.list;

    public void CheckLoadDailyQuest()
    {
        btnDailyQues.Active = HasReachedUnlockLevel;
        if (!btnDailyQues.Active)
            return;
        // Nothing in this class sets it back, so if a later character is below the level the
        // button hides but counting goes on.
        isUnlockDailyQuest = true;
        CheckNotifi();
    }

    public void CheckNotifi()
    {
        // With every reward claimed the button itself disappears. An empty list also passes this
        // test and hides it.
        if (list.TrueForAll(quest => IsCompleteDailyQuest(quest.type)))
            btnDailyQues.Active = false;
        else
            ShowBadge(list.Exists(quest => GetMissionDailyQuest(quest.type) >= quest.mission && !IsCompleteDailyQuest(quest.type)));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnActivate()
    {
        base.OnActivate();
        this.Listen<MessagerDailyQuest>(EventID.OnUpgradeDailyQuest, Count);
        this.Listen(EventID.OnClaimDailyQuest, CheckNotifi);
    }

    protected override void Begin()
    {
        // The rows must exist before the delayed steps run, since both the reset and the badge
        // walk this list.
        DataManager.DailyQuestAsset.AddAllData();
        Delay(NewDayCheckDelay, DelayCheckNewDay);
        Delay(UnlockCheckDelay, CheckLoadDailyQuest);
    }

    protected override void CheckUnlock() => CheckLoadDailyQuest();

    protected override void OnDayChanged()
    {
        // Tested here as well as in DelayCheckNewDay, because that call records today and the
        // answer would be lost for the steps after it.
        if (!IsNewDayDailyQuest)
            return;
        DelayCheckNewDay();
        HideOldDay();
        // Brings back a button that was hidden when all of yesterday's quests had been claimed.
        CheckLoadDailyQuest();
    }

    private void Count(MessagerDailyQuest progress)
    {
        UpgradeMissionDailyQuest(progress.type, progress.count);
        CheckNotifi();
    }

    private void DelayCheckNewDay()
    {
        if (!IsNewDayDailyQuest)
            return;
        IsNewDayDailyQuest = false;
        Log.Info("=> new daily request");
        // Unlocks already here, so progress made between this check and the later unlock check is
        // counted. The |= keeps an unlock earned earlier even if the current character is below
        // the level.
        isUnlockDailyQuest |= HasReachedUnlockLevel;

        // Whichever character is current: progress left standing would pay yesterday's quests again.
        foreach (var quest in list)
        {
            Missions[quest.type] = 0;
            SetCompleteDailyQuest(quest.type, 0);
        }
    }

    private static KeyedPrefs<TypeDailyQuest> Missions => MissionsSlot.Value;

    private static readonly RunLocal<KeyedPrefs<TypeDailyQuest>> MissionsSlot = new(() => new("MissionDailyQuest"));

    private static KeyedPrefs<TypeDailyQuest> Claims => ClaimsSlot.Value;

    private static readonly RunLocal<KeyedPrefs<TypeDailyQuest>> ClaimsSlot = new(() => new("IsCompleteDailyQuest"));
    private static readonly StoredDay LastReset = new("DayGameDailyQuest", "MonthGameDailyQuest", "YearGameDailyQuest");

    /// <summary>Setting it, to either value, records today.</summary>
    public static bool IsNewDayDailyQuest { get => LastReset.IsBeforeToday; set => LastReset.SetToToday(); }

    public static int GetMissionDailyQuest(TypeDailyQuest type) => Missions[type];

    public static void UpgradeMissionDailyQuest(TypeDailyQuest type, int count)
    {
        // The pattern fails for a null Instance too, so a call made before the manager exists
        // changes nothing.
        if (Instance is { isUnlockDailyQuest: true })
            Missions[type] += count;
    }

    /// <summary>Whether the quest's reward has been claimed today.</summary>
    public static bool IsCompleteDailyQuest(TypeDailyQuest type) => Claims[type] == 1;

    public static void SetCompleteDailyQuest(TypeDailyQuest type, int value) => Claims[type] = value;
}
