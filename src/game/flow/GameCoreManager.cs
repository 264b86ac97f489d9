/*
 * Pays the player while the gym is idle and ties upgrades, rewards and a change of character to
 * their effects. OnCreate subscribes to the loaded data and OnActivate to the game's events.
 * OnUpdate waits for dataOK, then drives two separate clocks, one for income and one for automatic
 * taps. Both pay from characterAsset.moneyincome, while the booster routines set multiply and
 * autotab, which the clocks read.
 */
namespace RepsAndRunway.Game;

/// <summary>The idle economy: the income of every second, the boosters, and what each upgrade does for the level and the weight.</summary>
public sealed partial class GameCoreManager : GameManagerBase<GameCoreManager>
{
    private const float FirstTickTime = 3, deltaTimeSecond = 1, deltaTimeAutoTap = .4f, Percent = .01f;

    /// <summary>
    /// In seconds of Time.Elapsed; neither clock pays before second 3.
    /// </summary>
    private double nextUpdateOneSecond = FirstTickTime, nextUpdateAutotab = FirstTickTime;
    private bool dataOK;

    /// <summary>What the room's decor adds to the income.</summary>
    public static float DecorPercent => DecorManager.Instance is null ? 1 : DecorManager.PercentIncome;

    private static CharacterAsset characterAsset => DataManager.CharacterAsset;

    private static UIMainScreen MainScreen => UIMainScreen.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        TouchPanelEventScript.OnPointerDownHandle += OnPointerDownHandle;
        DataManager.OnLoaded += DataManager_OnLoaded;
    }

    /// <summary>
    /// Both events belong to types, not to this object, so each subscription made in OnCreate needs
    /// its removal here, or a destroyed manager would still be called.
    /// </summary>
    protected override void OnDestroy()
    {
        TouchPanelEventScript.OnPointerDownHandle -= OnPointerDownHandle;
        DataManager.OnLoaded -= DataManager_OnLoaded;
    }

    protected override void OnActivate()
    {
        this.Listen<int>(EventID.OnCompleteRewardAuto, OnCompleteRewardAutoTabHandle);
        this.Listen<int>(EventID.OnCompleteRewardx2Money, OnCompleteRewardx2MoneyHandle);
        this.Listen(EventID.OnCompleteRewardIncome300, OnCompleteRewardIncome300Handle);
        this.Listen(EventID.OnCompleteRewardTienVang, OnCompleteRewardIncome300Handle);
        this.Listen(EventID.OnUpdateLevelCharacter, OnUpdateLevelPlayerHandle);
        this.Listen(EventID.OnUpgradeEvent, OnUpgradeHandle);
        this.Listen(EventID.OnChangeGender, OnChangeGenderHandle);
    }

    protected override void OnUpdate()
    {
        if (!dataOK || GameStateManager.CurrentState != GameState.Idle)
            return;

        if (Time.Elapsed >= nextUpdateOneSecond)
        {
            // Rounding down keeps the ticks on whole seconds: a tick at 5.3 sets the next to 6,
            // not 6.3. Seconds missed in a long frame are not made up, since at most one tick runs
            // per frame.
            nextUpdateOneSecond = Math.Floor(Time.Elapsed + deltaTimeSecond);
            UdpateEverySecond();
        }

        if (autotab && Time.Elapsed >= nextUpdateAutotab)
        {
            // Counted from the moment of this tap, so a late frame delays the taps after it
            // instead of bunching them.
            nextUpdateAutotab = Time.Elapsed + deltaTimeAutoTap;
            UpdateEveryTab();
        }
    }

    /// <summary>
    /// Serves two reward events, which therefore pay the same amount.
    /// </summary>
    private static void OnCompleteRewardIncome300Handle() => PayAtOnce(characterAsset.GetMoneyInstant());

    private static void PayAtOnce(double amount)
    {
        characterAsset.AddMoney(amount);
        MainScreen.ShowMoney();
    }

    private void DataManager_OnLoaded(GameData gameData)
    {
        OnUpdateLevelPlayerHandle();
        ResumeSavedBoosters();
        // Set last, so that the first tick finds the level drawn and the saved boosters running.
        dataOK = true;
    }

    private void UdpateEverySecond()
    {
        double income = characterAsset.moneyincome;
        // The decor's share is a percentage of the plain income and is not doubled: income 200,
        // decor 10 and multiply 2 give 20 + 400 = 420.
        MainScreen.AddMoney(DecorPercent * income * Percent + income * multiply);
        MainScreen.UpdateDiamon();
        // Taken off whether or not a booster runs, with no test for zero here; the resume methods
        // therefore ask for more than 0.
        characterAsset.TimeBooterX2 -= deltaTimeSecond;
        characterAsset.TimeBooterAutoTab -= deltaTimeSecond;
    }

    /// <summary>An automatic tap earns a second's income here, and a tap's worth where its text is shown.</summary>
    private void UpdateEveryTab()
    {
        PayAtOnce(characterAsset.moneyincome);
        this.PostEvent(EventID.OnShowFxText, new MessagerFxText { isAuto = true, value = characterAsset.IncomeByTab });
        this.PostEvent(EventID.OnTapScreen);
    }

    private void OnChangeGenderHandle()
    {
        OnUpdateLevelPlayerHandle();
        UpdateWeight();

        // The exercise list hears the change next, and works the new character's income out.
        characterAsset.moneyincome = 0;
        ResumeBoosters();
        MainScreen.CheckAndShowGender();
    }
}
