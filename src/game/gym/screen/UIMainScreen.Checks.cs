/*
 * Decides which buttons, marks and popups of the main screen the player gets to see, from the
 * level reached, the saved flags and the time away. The checks can be repeated: each reads the
 * current state again and sets its widgets from it. The catwalk and the gender switch are latched
 * in SaveUtils, so that they stay once they have been earned. FillData, tab changes and game
 * events call these methods, some of them after a short delay.
 */
namespace RepsAndRunway.Game;

// What appears as the player comes further, or as time passes.
public sealed partial class UIMainScreen
{
    /// <summary>Once open for a character, the catwalk stays open.</summary>
    private static bool IsCatwalkOpen
    {
        get => IsGirl ? SaveUtils.IsShowCatwalk : SaveUtils.IsShowCatwalkBoy;
        set
        {
            if (IsGirl)
                SaveUtils.IsShowCatwalk = value;
            else
                SaveUtils.IsShowCatwalkBoy = value;
        }
    }

    /// <summary>
    /// The enum needs its namespace here, because the screen's own Gender property hides it.
    /// </summary>
    private static bool IsGirl => DataManager.CharacterAsset.gender == Game.Gender.Girl;

    /// <summary>Offers what was earned while away, once, on the way from the splash screen into the gym.</summary>
    public void CheckAndShowOffline()
    {
        bool hasJustStarted = GameStateManager.CurrentState == GameState.Idle && GameStateManager.LastState == GameState.LoadMain;
        if (!hasJustStarted || SaveUtils.isStartGame || TutorialManager.IsTutorial || DataManager.CharacterAsset.moneyincome <= 1)
            return;
        if (DataManager.SecondsAway < DataManager.instance!.configText.timeConditionsOffline)
            return;

        // Set only when the offer is really made, so a call turned away above leaves a later one
        // free to try.
        SaveUtils.isStartGame = true;
        RewardPopups.Offer(popupOffline);
    }

    public void CheckDailyReward()
    {
        // HasReached compares with the level as shown, which is one above Levelplayer: an unlock
        // level of 5 is reached at Levelplayer 4.
        if (!HasReached(Config.lvUnlockDaily))
        {
            btnDailyReward.Active = false;
            return;
        }

        DataManager.DailyAsset.CatchUp();
        bool isDue = Util.IsNewDay;
        btnDailyReward.Active = notiBtnDailyReward.Active = isDue;
        animShowDailyReward.Play(isDue ? "show" : "idle");
    }

    public void CheckShowCatwalkButton()
    {
        if (HasReached(Config.lvUnlockCatwalk))
            IsCatwalkOpen = true;
        // Reads the saved flag rather than the level, so the mark holds for a character whose
        // catwalk was opened earlier.
        menuTabs[(int)MainTab.Catwalk].ActiveNotification(IsCatwalkOpen);
    }

    public void CheckAndShowGender()
    {
        if (HasReached(Config.GenderLevelShow))
            SaveUtils.IsShowGender = true;
        // Depends on curentMenuId, so Select sets that before it calls this.
        Gender.Active = SaveUtils.IsShowGender && !isShowDecore;
        genderIcon.Sprite = DataManager.CharacterAsset.iconGender;
    }

    /// <summary>Opens the wardrobe's next tab if its level has been reached.</summary>
    public void CheckAndShowPoupSkinWhenLevelUp()
    {
        // Takes the lowest locked tab, or null when none is left. One call opens one tab: with
        // tabs at 5 and 8 both within reach, 5 opens now and 8 at the next call.
        var next = DataManager.CharacterAsset.unlockTabs.Where(tab => !tab.isUnlock).MinBy(tab => tab.levelUnlock);
        if (next is not null && HasReached(next.levelUnlock))
        {
            next.isUnlock = true;
            RewardPopups.Offer(skinManager.anim, () => skinManager.UnlockTab(next));
        }

        DataManager.CheckLevelMaxUnlockInter();
    }

    public void CheckAndShowDecoreBar()
    {
        float percent = DecorManager.PercentIncome;
        decoreBar.Active = percent != 0;
        decorePecentBonusText.Text = FormattableString.Invariant($"+{percent}%");
    }

    public void CheckWeight()
    {
        var character = DataManager.CharacterAsset;
        weightText.Text = FormattableString.Invariant($"{Math.Max(character.weightSave, CharacterAsset.GoalWeight):0.0}");
        // A milestone counts as passed when the saved weight is below its weightPass: at 79.9 an
        // uncollected one of 80 lights the mark.
        NotiBonus.Active = character.bonusList.Exists(bonus => !bonus.isCollect && bonus.weightPass > character.weightSave);
    }

    private void OnFeatureIntroduced(TypeDialogTutorial feature)
    {
        if (feature == TypeDialogTutorial.DailyReward)
            uiDailyReward.Show();
    }
}
