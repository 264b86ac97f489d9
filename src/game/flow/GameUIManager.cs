/*
 * Holds the game's screens and routes events and state changes to them. OnActivate makes the
 * subscriptions, including those for the contest. State changes switch the pickups, the view over
 * the gym and the effects, while events open the popups. A change of character is saved first and
 * then announced through OnChangeGender, on which GameCoreManager redraws level and weight and
 * resumes the boosters.
 */
namespace RepsAndRunway.Game;

/// <summary>Takes the game from the splash screen to the gym, and from then on decides what is on screen in each state.</summary>
public sealed partial class GameUIManager : GameManagerBase<GameUIManager>
{
    /// <summary>
    /// Null while there is no manager, so callers must allow for that.
    /// </summary>
    public static UIMainScreen? MainScreen => instance?.mainScreen;

    public required UIMainScreen mainScreen { get; init; }

    /// <summary>The character creation screen.</summary>
    public required UIAnimation skinRole { get; init; }

    public required UIInGame inGameScreen { get; init; }

    public required UIGameOver gameOverScreen { get; init; }

    public required UIRank uiRank { get; init; }

    public required PopUpLeveUpController popupLevelUp { get; init; }

    /// <summary>The booster offer.</summary>
    public required UIAnimation popupAds { get; init; }

    public required ExerciseCompleted exerciseCompleted { get; init; }

    /// <summary>The boosters' countdown bars.</summary>
    public required UIAnimation uiBooter { get; init; }

    /// <summary>The layer of the pickups.</summary>
    public required SceneObject uiItemRewardAds { get; init; }

    /// <summary>What the base scene draws over the gym.</summary>
    public required SceneObject o3DView { get; init; }

    public required EffectHandle Effect { get; init; }

    public required UiCatwalk uiCatwalk { get; init; }
    public required UIChose uIChose { get; init; }
    public required UiGameVictory uiVictory { get; init; }

    /// <summary>
    /// Only asks for the state; the LoadGame handler then prepares the contest's data.
    /// </summary>
    public void Btn_ShowCatwalkClick() => GameStateManager.LoadGame();

    /// <summary>Switches to the other character's career.</summary>
    public void ChangeGender()
    {
        int gender = SaveUtils.SaveGender;
        // Swaps the two known values and leaves any other as it is, though the reload below still
        // runs. It must be saved before ReloadGender, which refills the screen and announces the
        // change.
        SaveUtils.SaveGender = (Gender)gender switch
        {
            Gender.Girl => (int)Gender.Boy,
            Gender.Boy => (int)Gender.Girl,
            _ => gender,
        };
        // Logs the value from before the switch.
        Log.Info($" gender {gender}");
        ReloadGender();
    }

    protected override void OnActivate()
    {
        this.Listen(EventID.OnPopUpAdsShow, OnPopUpAdsShowHandle);
        this.Listen(EventID.OnMaxUpgrade, ShowPopupMaxReward);
        this.Listen(EventID.OnLevelUp, OnPopUpLevelUpShowHandle);
        this.Listen(EventID.OnShowPopupSkinWhenLevelUp, CheckShowPopupSkillLevelUp);
        this.Listen(EventID.OnTutorialChangeGender, ChangeGender);
        this.ListenToState(GameStateManager_OnStateChanged);
        ListenForContest();
    }

    // Late, so that a message box or an advertisement has had its chance to take the key.
    protected override void OnLateUpdate()
    {
        if (Input.TakeKey(Key.Escape))
            App.Quit();
    }

    private void ReloadGender()
    {
        SaveUtils.isStartGame = true;
        mainScreen.FillData();
        // Cleared before the event goes out, so that no income of the previous character is paid
        // on.
        DataManager.CharacterAsset.moneyincome = 0;
        this.PostEvent(EventID.OnChangeGender);
    }

    private void OnPopUpAdsShowHandle() => popupAds.Show();

    private void ShowPopupMaxReward() => RewardPopups.Offer(exerciseCompleted.anim);

    private void OnPopUpLevelUpShowHandle()
    {
        var character = DataManager.CharacterAsset;
        // Must come first: the popup lookup and the catwalk button below then work from the
        // updated level. The lookup may find nothing, and then no popup is offered.
        character.updateLevel();
        if (character.GetCurrentLevelPopup() is { } passed)
            popupLevelUp.Offer(passed);
        mainScreen.CheckShowCatwalkButton();
        // The invariant format writes the income with a decimal point whatever the player's
        // language, which keeps the logged values alike.
        AnalyticsManager.Log_level_up_show(Util.Convert(character.money), FormattableString.Invariant($"{character.moneyincome}"));
    }

    private void CheckShowPopupSkillLevelUp()
    {
        mainScreen.CheckAndShowPoupSkinWhenLevelUp();
        mainScreen.CheckAndShowGender();
    }

    private void GameStateManager_OnStateChanged(GameState current, GameState last, object? data)
    {
        // The pickups change in two states only: Idle shows them and LoadGame hides them. In other
        // states they stay as they were, so a pause, for example, does not touch them.
        if (current is GameState.Idle or GameState.LoadGame)
            uiItemRewardAds.Active = current == GameState.Idle;

        if (current == GameState.Idle)
        {
            // Switched on here but not off again in the other branch, unlike the effects, which
            // run in Idle alone.
            o3DView.Active = true;
            Effect.OnEffect();
        }
        else
        {
            Effect.OffEffect();
        }
    }
}
