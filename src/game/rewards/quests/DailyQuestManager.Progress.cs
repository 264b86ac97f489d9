/*
 * Keeps the daily quests' stored state: a progress count and a claim flag for each quest type, and
 * the day of the last reset. Progress and claims are separate stores, so a new day has to clear
 * both.
 */
namespace RepsAndRunway.Game;

public sealed partial class DailyQuestManager
{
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
        // Progress reported before the unlock, or without a manager, is dropped and not made up
        // later. Nothing caps the count at the quest's mission.
        if (Instance is { isUnlockDailyQuest: true })
            Missions[type] += count;
    }

    /// <summary>Whether the quest's reward has been claimed today.</summary>
    public static bool IsCompleteDailyQuest(TypeDailyQuest type) => Claims[type] == 1;

    public static void SetCompleteDailyQuest(TypeDailyQuest type, int value) => Claims[type] = value;
}
