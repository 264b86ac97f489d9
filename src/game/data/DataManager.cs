using System.Runtime.CompilerServices;

namespace RepsAndRunway.Game;

/// <summary>
/// The way to all of the game's data. It takes the shipped tables when it is constructed, those read ahead if the start asked for them, so
/// a broken table stops the start; and it lays the save file over them when it loads.
/// </summary>
public sealed partial class DataManager : Component
{
    private const int FirstInterstitialLevel = 10;
    private const float SecondsInDay = 86400;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static object AnnouncedMoney => state.AnnouncedMoney;

    private readonly ShippedTables tables = ShippedTables.Take();

    public static DataManager? instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    /// <summary>Null until the first load has finished.</summary>
    public static GameData? gameData
    {
        get => state.GameData;
        private set => state.GameData = value;
    }

    /// <summary>Null until the first load has finished.</summary>
    public static UserData? UserData => gameData?.user;

    public static GameConfig GameConfig => Hub.configAsset.gameConfig;

    public static CharacterAsset CharacterAsset => IsGirl ? Hub.characterAsset : Hub.characterAssetBoy;

    public static CharacterAsset Character(Gender gender) => gender == Gender.Girl ? Hub.characterAsset : Hub.characterAssetBoy;

    public static CatwalkAsset CatwalkAsset => IsGirl ? Hub.catwalkAssetGirl : Hub.catwalkAssetBoy;

    public static DecorAsset DecorAsset => IsGirl ? Hub.decorAssetGirl : Hub.decorAssetBoy;

    public static DailyAsset DailyAsset => Hub.dailyAsset;

    public static OnlineAsset OnlineAsset => Hub.onlineAsset;

    public static AchievementAsset AchievementAsset => Hub.achievementAsset;

    public static DailyQuestAsset DailyQuestAsset => Hub.dailyQuestAsset;

    public static ExercisesAsset ExercisesAsset => Hub.exercisesAsset;

    public static BossesAsset BossesAsset => Hub.bossesAsset;

    public static BonusAsset BonusAsset => Hub.bonusAsset;

    public static ExerciseData? CurrentExercise { get => ExercisesAsset.Current; set => ExercisesAsset.Current = value; }

    public static BossInfoData? CurrentBossInfo { get => BossesAsset.Current; set => BossesAsset.Current = value; }

    public static CharacterSave? CurrentCharacter { get => CharacterAsset.Current; set => CharacterAsset.Current = value; }

    public ConfigAsset configAsset => tables.Config;

    public ConfigText configText => tables.Texts;

    public CharacterAsset characterAsset => tables.Girl;

    public CharacterAsset characterAssetBoy => tables.Boy;

    public CatwalkAsset catwalkAssetGirl => tables.ContestGirl;

    public CatwalkAsset catwalkAssetBoy => tables.ContestBoy;

    public DecorAsset decorAssetGirl => tables.FurnitureGirl;

    public DecorAsset decorAssetBoy => tables.FurnitureBoy;

    public DailyAsset dailyAsset => tables.Daily;

    public OnlineAsset onlineAsset => tables.Online;

    public AchievementAsset achievementAsset => tables.Achievements;

    public DailyQuestAsset dailyQuestAsset => tables.Quests;

    public BonusAsset bonusAsset => tables.CompletionRewards;

    public ExercisesAsset exercisesAsset => tables.ExerciseStatistics;

    public BossesAsset bossesAsset => tables.Bosses;

    public StagesAsset stagesAsset { get; } = new();

    private static DataManager Hub =>
        instance ?? throw new InvalidOperationException("Data Manager instance is NULL. Maybe it hasn't been created.");

    private static bool IsGirl => SaveUtils.SaveGender == (int)Gender.Girl;

    /// <summary>The level shown by whichever character has come further.</summary>
    private static int HighestLevel => Math.Max(Hub.characterAsset.Levelplayer, Hub.characterAssetBoy.Levelplayer) + 1;

    public static void AddDiamond(int diamond) => SetDiamonds(int.CreateSaturating((long)Hub.characterAsset.diamond + diamond));

    public static void SpendDiamond(int diamond) => SetDiamonds(Math.Max(Hub.characterAsset.diamond - diamond, 0));

    /// <summary>Announces the money in a box that is used again, for it changes every second: listeners read it at once.</summary>
    public static void MoneyChangle(double money)
    {
        Unsafe.Unbox<double>(AnnouncedMoney) = money;
        Hub.PostEvent(EventID.OnCheckButtonUpgrade, AnnouncedMoney);
    }

    /// <summary>Raises an upgrade track by a level, for both characters.</summary>
    public static void UpdateUpgradeTab(ItemUpgrade itemUpgrade)
    {
        int level = itemUpgrade.level + 1;
        ForBothCharacters(character => character.itemUpgrades[itemUpgrade.id].level = level);
    }

    /// <summary>Makes one body the only one that either character owns.</summary>
    public static void SetBodyUsedAndUnlock(int id) =>
        ForBothCharacters(character => character.bodysList.ForEach(body => body.isUse = body.isUnlock = body.id == id));

    public static void SetRole() => ForBothCharacters(character => character.isRole = true);

    /// <summary>The seconds that the player's level adds to the gap between interstitials.</summary>
    public static float GetTimeDelayAdsByLevel() => HighestLevel switch
    {
        < FirstInterstitialLevel => SecondsInDay,
        < 20 => 30,
        < 30 => 0,
        _ => -20,
    };

    public static void CheckLevelMaxUnlockInter()
    {
        if (HighestLevel > FirstInterstitialLevel)
            SaveUtils.CheckShowInterLevel10 = true;
    }

    protected override void OnCreate()
    {
        instance = this;

        // These two are also reached as singletons, which are looked up among the resources.
        Resources.Register("data/texts", () => configText);
        Resources.Register("data/completion-rewards", () => bonusAsset);
    }

    private static void SetDiamonds(int diamonds) => ForBothCharacters(character => character.diamond = diamonds);

    private static void ForBothCharacters(Action<CharacterAsset> change)
    {
        change(Hub.characterAsset);
        change(Hub.characterAssetBoy);
    }

    private sealed class State
    {
        public object AnnouncedMoney = 0d;
        public DataManager? Instance;
        public GameData? GameData;
        public Task<(GameData? Saved, UnreadableFile? Unreadable)>? Ahead;
        public LoadedDelegate? OnLoaded;
        public Action? OnSaving;
        public Action? OnQuitting;
        public bool IsFirstTime;
        public UnreadableFile? UnreadableSave;
        public int SecondsAway;
    }
}
