namespace RepsAndRunway.Game;

/// <summary>The whole progression of one character: the shipped tables, and how far the player has come in them.</summary>
public sealed partial class CharacterAsset
{
    public const float StartWeight = 100, GoalWeight = 50;

    private const float AutoTapInterval = .4f;
    private const int BoosterMinutes = 2, InstantMoneySeconds = 300;

    /// <summary>The body state at the start, at the end of each 10 kg band, and so last at the goal weight.</summary>
    public required ImmutableArray<int> bandFigures;

    public Gender gender;
    public double money;

    /// <summary>Income per second. It is worked out from the exercises in every run, not saved.</summary>
    public double moneyincome;

    /// <summary>Shared by both characters: change it through <see cref="DataManager"/>.</summary>
    public int diamond;

    public float weightSave = StartWeight;

    /// <summary>The "before" and "after" of the level-up popup.</summary>
    public float oldWeight = StartWeight, newWeight = StartWeight;

    /// <summary>Whether the character has been created.</summary>
    public bool isRole;

    public int animationID;

    /// <summary>The exercise last trained.</summary>
    public int idExecireSave;

    /// <summary>Contests finished, won or lost.</summary>
    public int countWin;

    /// <summary>Exercise upgrades bought.</summary>
    public int countUpgrade;

    /// <summary>The finished contests that each exercise asks for, by exercise id.</summary>
    public List<int> levelWinFastion = [];

    public List<PlayerLevel> PlayerLevelList = [];
    public List<Exercie> exercieList = [];
    public List<CharacterWeight> characterWeight = [];
    public List<Bonus> bonusList = [];
    public List<ItemUpgrade> itemUpgrades = [];
    public List<ExerciseCompletedBonus> exerciseCompletedBonus = [];

    /// <summary>Levels passed; the level shown is one more.</summary>
    public int Levelplayer { get; set; }

    public int UpgradeCount { get; set; }

    public PlayerLevel? CurrentPlayerLevel { get; set; }

    /// <summary>Seconds of double income left, never negative.</summary>
    public float TimeBooterX2 { get => Math.Max(field, 0); set; }

    /// <summary>Seconds of automatic tapping left, never negative.</summary>
    public float TimeBooterAutoTab { get => Math.Max(field, 0); set; }

    public Exercie SavedExercise => exercieList[Math.Clamp(idExecireSave, 0, exercieList.Count - 1)];

    public double IncomeByTab => itemUpgrades[ItemUpgrade.TapTrack].Present.upgradeValue;

    /// <summary>The minutes away that earn.</summary>
    public float TimeOfflineBonus => itemUpgrades[ItemUpgrade.OfflineTimeTrack].Present.upgradeValue;

    /// <summary>The percentage of the income earned while away.</summary>
    public float ValuesBonus => itemUpgrades[ItemUpgrade.OfflineValueTrack].Present.upgradeValue;

    public void AddMoney(double value)
    {
        money = Math.Max(money + value, 0);
        DataManager.MoneyChangle(money);
    }

    public void SpendMoney(double value) => AddMoney(-value);

    public void AddDiamond(int value) => diamond = Math.Max(int.CreateSaturating((long)diamond + value), 0);

    public void SpendDiamond(int value) => AddDiamond(-value);

    public void HackMonney() => AddMoney(StartMoney);

    public double GetMoneyAutoTab() => IncomeByTab / AutoTapInterval * BoosterMinutes * 60;

    public double GetMoneyX2In2Min() => moneyincome * BoosterMinutes * 60 * 2;

    public double GetMoneyInstant() => moneyincome * InstantMoneySeconds;

    public double GetIncomeLeveUp(PlayerLevel level) => moneyincome * level.multi;

    /// <summary>The level being worked on; null once all are passed.</summary>
    public PlayerLevel? GetCurrentLevel() => PlayerLevelList.Find(level => !level.IsPassed);

    /// <summary>The level passed last.</summary>
    public PlayerLevel? GetCurrentLevelPopup() => PlayerLevelList.FindLast(level => level.IsPassed);

    public void updateLevel() => Levelplayer++;

    public CharacterWeight? GetCurrentWeight() => characterWeight.Find(step => !step.IsReached);

    public void UpdateWeightSave() => weightSave = characterWeight.FindLast(step => step.IsReached)?.weight ?? GoalWeight;

    /// <summary>Whether an exercise's rules all hold. Every rule is checked, since the locked row shows each one's result.</summary>
    public bool CheckUnlock(int idExercie)
    {
        if (FindExercise(idExercie) is not { } exercise)
            return false;

        bool isOpen = true;
        foreach (RuleUnlock rule in exercise.ruleUnlocks)
            isOpen &= rule.CheckUnlock(FindExercise(rule.idExercieCondition)?.levelUpgrade ?? 0);

        return isOpen;
    }

    /// <summary>The completion reward whose turn it is.</summary>
    public ExerciseCompletedBonus? GetExerciseCompletedBonus() =>
        exerciseCompletedBonus.Find(bonus => bonus.isCollect) ?? exerciseCompletedBonus.FirstOrDefault();

    public void UpdateNextItemCollect(ExerciseCompletedBonus completedBonus)
    {
        completedBonus.isCollect = false;
        exerciseCompletedBonus[(exerciseCompletedBonus.IndexOf(completedBonus) + 1) % exerciseCompletedBonus.Count].isCollect = true;
    }

    private Exercie? FindExercise(int id) => exercieList.ElementAtOrDefault(id);
}
