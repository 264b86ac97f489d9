namespace RepsAndRunway.Game;

/// <summary>The popup of a passed level: it pays the level's reward once, or three times for a video, and may offer an outfit.</summary>
public sealed partial class PopUpLeveUpController : Component
{
    private const int VideoFactor = 3;

    /// <summary>The ids of the levels after which the tutorial has something new to show, besides those that open a feature.</summary>
    private static readonly int[] TutorialLevels = [0, 2, 3, 6, 7];

    private Clother? curentSkin;

    public required UIAnimation anim { get; init; }

    private PlayerLevel level
    {
        get => field ?? throw new InvalidOperationException("No level has been offered.");
        set;
    }

    private static CharacterAsset Character => DataManager.CharacterAsset;

    /// <summary>Shows the popup for a level as soon as it is its turn.</summary>
    public void Offer(PlayerLevel passed) => RewardPopups.Offer(anim, () => level = passed);

    /// <summary>Takes the plain reward.</summary>
    public void NoThankClick()
    {
        Collect(1);
        ShowInterAds();
    }

    /// <summary>Leaves the outfit for the wardrobe and takes the plain reward.</summary>
    public void NothanhUseSkin() => NoThankClick();

    public void RewardMultiClick() => AfterVideo(() => Collect(VideoFactor));

    /// <summary>Unlocks the outfit for a video and puts it on.</summary>
    public void CollectSkinCompletedHandle()
    {
        if (curentSkin is not { } outfit)
        {
            anim.Hide();
            return;
        }

        AfterVideo(() =>
        {
            Character.skinsList.ForEach(each => each.isUse = each == outfit);
            outfit.isUnlock = true;
            this.PostEvent(EventID.OnChangeSkin, new ClotherParam(Character.getIdBodySave(), outfit.id));
            Collect(1);
            this.CountAchievement(TypeAchie.HaveOutfit);
        });
    }

    public void OnButtonRewardLevelClicked() => this.PostEvent(EventID.OnClameRewardLevelUp, 1);

    public void OnButtonWatchAdsX3RewardLevelClicked() => this.PostEvent(EventID.OnClameRewardLevelUp, VideoFactor);

    internal static void ShowInterAds()
    {
        if (SaveUtils.CheckShowInterLevel10)
            AdsManager.ShowInterstitial(result => Log.Info($"Test Interstitial: Level up {result}"), "Level Up");
    }

    protected override void OnCreate() => DataManager.OnQuitting += TakeOnQuit;

    protected override void OnDestroy() => DataManager.OnQuitting -= TakeOnQuit;

    private void TakeOnQuit()
    {
        if (anim.IsShown)
            Collect(1);
    }

    private void AfterVideo(Action reward)
    {
        AdsManager.PayAfterVideo("ads_coin_by_ads", $"currentReward {level.id}", reward);
        ShowInterAds();
    }

    private void Collect(int factor)
    {
        anim.Hide();
        BonusRewardMulti(factor);
        this.PostEvent(EventID.OnUpdateLevelCharacter);
        this.PostEvent(EventID.OnLevelUpdate, this);
        LoadTutorial();
    }

    private void BonusRewardMulti(int mul)
    {
        if (level.typeLevelReward == TypeLevelReward.Money)
            UIMainScreen.Instance.Add(Math.Floor(Character.GetIncomeLeveUp(level) * mul));
        else
            UIMainScreen.Instance.AddDiamond((int)(level.value * mul));

        if (mul > 1)
            AnalyticsManager.Level_up_reward_ok(level.typeLevelReward);
        else
            AnalyticsManager.Level_up_continue(level.typeLevelReward);
        this.PostEvent(EventID.OnShowPopupSkinWhenLevelUp);
    }

    /// <summary>Lets the tutorial try its next step once for each thing that the new level opens.</summary>
    private void LoadTutorial()
    {
        int reached = level.id + 2;
        Log.Info($"=> LoadTutorial {reached}");
        var config = DataManager.GameConfig;
        int[] features =
        [
            config.lvOnlineGift, config.lvUnlockAchie, config.lvUnlockDailyQuest,
            config.lvUnlockDaily, config.lvUnlockDecor, config.lvUnlockCatwalk,
        ];
        for (int posts = TutorialLevels.Count(level.id) + features.Count(reached); posts > 0; posts--)
            this.PostEvent(EventID.OnNextTutorial);
    }
}
