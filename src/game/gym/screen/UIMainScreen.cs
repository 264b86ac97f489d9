namespace RepsAndRunway.Game;

/// <summary>The screen over the gym: its counters, its tabs, and the way every feature pays the player.</summary>
public sealed partial class UIMainScreen : Component
{
    /// <summary>What depends on the gym scene is checked once that has had time to load.</summary>
    private const float SettleSeconds = .5f;

    private const float MusicInSeconds = .5f;

    /// <summary>None until the screen is first filled.</summary>
    private CharacterAsset? characterAsset;

    public static UIMainScreen Instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The base scene has no main screen.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UIMainScreen> InstanceSlot = new();

    public required UIAnimation anim { get; init; }

    public required Label money { get; init; }

    public required Label moneyincome { get; init; }

    /// <summary>The diamonds.</summary>
    public required Label dollaText { get; init; }

    public required Label weightText { get; init; }

    public required Label Level { get; init; }

    public required Image LevelBarFillAmount { get; init; }

    /// <summary>Marks the income while it is doubled.</summary>
    public required SceneObject NotiX2Income { get; init; }

    /// <summary>The gender switch.</summary>
    public required SceneObject Gender { get; init; }

    /// <summary>The other character, as they look.</summary>
    public required Image genderIcon { get; init; }

    /// <summary>Marks the weight button while a milestone's bonus waits.</summary>
    public required SceneObject NotiBonus { get; init; }

    public required SceneObject decoreBar { get; init; }

    public required Label decorePecentBonusText { get; init; }

    public required SceneObject btnDailyReward { get; init; }

    public required SceneObject notiBtnDailyReward { get; init; }

    public required Animator animShowDailyReward { get; init; }

    public required UIAnimation uiDailyReward { get; init; }

    public required UIAnimation popupOffline { get; init; }

    public required Image iconCoin { get; init; }

    public required Image dollaIcon { get; init; }

    /// <summary>The flying money.</summary>
    public required ParticleLockAt particle { get; init; }

    /// <summary>The flying diamonds.</summary>
    public required ParticleLockAt DollaEffectLookat { get; init; }

    /// <summary>By <see cref="MainTab"/>.</summary>
    public required IReadOnlyList<MenuTab> menuTabs { get; init; }

    /// <summary>By <see cref="MainTable"/>.</summary>
    public required IReadOnlyList<SceneObject> tableManager { get; init; }

    public required ExercieManager exercises { get; init; }

    public required SkinManager skinManager { get; init; }

    public required Label txtLockCatwalk { get; init; }

    public required SceneObject objLockDecor { get; init; }

    public required Label txtLockDecor { get; init; }

    /// <summary>The gym's tabs with their tables.</summary>
    public required SceneObject ScrollViewTabDefault { get; init; }

    /// <summary>What replaces them in the decor room.</summary>
    public required SceneObject ScrollViewDecor { get; init; }

    /// <summary>Leaves the decor room.</summary>
    public required Button btnBackMenu { get; init; }

    public required SceneObject WeightButtonGroup { get; init; }

    /// <summary>Holds the floating texts of taps.</summary>
    public required SceneObject effectMoneyParent { get; init; }

    public UIAnimStatus Status => anim.Status;

    private static GameConfig Config => DataManager.GameConfig;

    public static void PlayMusic() => MusicManager.Play(null, time: 0, loop: true, MusicInSeconds, audioSourceRealDelay: 0);

    public void Show(Action? onStart = null, Action? onCompleted = null) => anim.Show(onStart, onCompleted + CheckWeight, playback: true);

    public void Hide() => anim.Hide();

    /// <summary>Sets the screen up for the current character: whenever it is shown, and when the gender changes.</summary>
    public void FillData()
    {
        characterAsset = DataManager.CharacterAsset;
        characterAsset.UpdateDataLevel();
        MenuTabClick(MainTab.Fitness);
        ShowMoney();
        UpdateDiamon();
        CheckWeight();
        CheckShowCatwalkButton();
        Delay(SettleSeconds, CheckAndShowOffline);
        Delay(SettleSeconds, CheckAndShowDecoreBar);
        PlayMusic();
    }

    protected override void OnCreate()
    {
        Instance = this;
        DataManager.OnSaving += SettleCredits;
        anim.OnShowStarted += FillData;
    }

    protected override void OnDestroy() => DataManager.OnSaving -= SettleCredits;

    protected override void OnActivate()
    {
        ListenForTabs();
        this.Listen(EventID.OnCheckButtonUpgrade, OnMoneyChanged);
        this.Listen(EventID.OnUpdateIncome, OnMoneyChanged, DispatcherType.Late);
        this.Listen(EventID.OnCheckDailyReward, CheckDailyReward, DispatcherType.Late);
        this.Listen(EventID.OnUpdateLevelCharacter, CheckDailyReward, DispatcherType.Late);
        this.Listen(EventID.OnChangeGender, CheckDailyReward, DispatcherType.Late);
        this.Listen<TypeDialogTutorial>(EventID.OnShowDialogTutorial, OnFeatureIntroduced, DispatcherType.Late);
        this.Listen(EventID.OnChangPercentIncome, CheckAndShowDecoreBar, DispatcherType.Late);
    }

    protected override void OnStart()
    {
        WireTabs();
        btnDailyReward.Active = false;
        Delay(SettleSeconds, CheckDailyReward);
    }

    /// <summary>Whether the player's level, as it is shown, is at least this.</summary>
    private static bool HasReached(float level) => DataManager.CharacterAsset.Levelplayer >= level - 1;
}
