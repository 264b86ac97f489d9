namespace RepsAndRunway.Game;

/// <summary>The popup of a passed level: it pays the level's reward once, or three times for a video, and may offer an outfit.</summary>
public sealed class PopUpLeveUpController : Component
{
    private const int VideoFactor = 3;

    /// <summary>The ids of the levels after which the tutorial has something new to show, besides those that open a feature.</summary>
    private static readonly ImmutableArray<int> TutorialLevels = [0, 2, 3, 6, 7];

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

    protected override void OnCreate()
    {
        DataManager.OnQuitting += TakeOnQuit;
        anim.OnShowStarted += FillData;
        rewardX3Button.Clicked += RewardMultiClick;
        normalCollect.Clicked += NoThankClick;
        unlockSkinButton.Clicked += CollectSkinCompletedHandle;
        notUsed.Clicked += NothanhUseSkin;
    }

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
        for (int posts = TutorialLevels.AsSpan().Count(level.id) + features.Count(reached); posts > 0; posts--)
            this.PostEvent(EventID.OnNextTutorial);
    }

    // What the popup shows of its level.
    public required Label ExercieLevelText { get; init; }

    public required Label LevelPreText { get; init; }

    public required Label LevelNewText { get; init; }

    public required Label WeightPrevText { get; init; }

    public required Label WeightNewText { get; init; }

    /// <summary>The panel of a level that shows the weight lost.</summary>
    public required SceneObject LossWeight { get; init; }

    public required Image BaseWeight { get; init; }

    public required Image UpdateWeight { get; init; }

    /// <summary>The panel of a level that works towards an outfit.</summary>
    public required SceneObject NewSkin { get; init; }

    public required Image SkinReward { get; init; }

    /// <summary>Fills as the outfit comes nearer.</summary>
    public required Image SkinProcess { get; init; }

    /// <summary>Holds <see cref="SkinProcess"/>, and goes once the outfit is reached.</summary>
    public required SceneObject SkinGauge { get; init; }

    /// <summary>The money, plain and tripled. Only the texts of the level's kind of reward are active.</summary>
    public required Label RewardText { get; init; }

    public required Label RewardX3Text { get; init; }

    /// <summary>The diamonds, plain and tripled.</summary>
    public required Label RewardDollaText { get; init; }

    public required Label RewardX3DollaText { get; init; }

    public required Button rewardX3Button { get; init; }

    public required Button normalCollect { get; init; }

    public required Button unlockSkinButton { get; init; }

    /// <summary>Declines the outfit.</summary>
    public required Button notUsed { get; init; }

    public void FillData()
    {
        ExercieLevelText.Text = $"LEVEL {level.id + 1}";
        LevelPreText.Text = $"Level {level.id}";
        LevelNewText.Text = $"Level {level.id + 1}";
        ShowWeights();

        bool isOutfitLevel = level.bonusType == BonusType.Skin, offersOutfit = isOutfitLevel && level.percentshowimgreward <= 0;
        (NewSkin.Active, LossWeight.Active) = (isOutfitLevel, !isOutfitLevel);
        if (isOutfitLevel)
        {
            (SkinReward.Sprite, SkinProcess.Sprite) = (Character.WornOutfit(level.idClotherUnlock), Character.ImageLevelUp[0]);
            (SkinProcess.Fill, SkinGauge.Active) = (level.percentshowimgreward, !offersOutfit);
        }
        else
        {
            (BaseWeight.Sprite, UpdateWeight.Sprite) = (Character.WeightFigure(0), Character.WeightFigure(level.figure));
        }

        ShowReward();
        rewardX3Button.Active = normalCollect.Active = !offersOutfit;
        unlockSkinButton.Active = notUsed.Active = offersOutfit;
        if (offersOutfit)
            FindOutfit();
    }

    private static string Kilograms(float weight) => FormattableString.Invariant($"{weight:F1}kg");

    private void ShowWeights()
    {
        Character.newWeight = Character.weightSave;
        (WeightPrevText.Text, WeightNewText.Text) = (Kilograms(Character.oldWeight), Kilograms(Character.newWeight));
        Character.oldWeight = Character.newWeight;
    }

    private void ShowReward()
    {
        bool isMoney = level.typeLevelReward == TypeLevelReward.Money;
        RewardText.Active = RewardX3Text.Active = isMoney;
        RewardDollaText.Active = RewardX3DollaText.Active = !isMoney;

        double money = Character.GetIncomeLeveUp(level);
        (RewardText.Text, RewardX3Text.Text) = ($"+{Util.Convert(money)}", $"+{Util.Convert(money * VideoFactor)}");
        (RewardDollaText.Text, RewardX3DollaText.Text) = ($"+{level.value}", $"+{level.value * VideoFactor}");
    }

    private void FindOutfit()
    {
        curentSkin = Character.skinsList.FindLast(outfit => outfit.unlockLevel <= Character.Levelplayer);
        if (curentSkin is not null)
            this.CountAchievementOnce(TypeAchie.UnlockNewOutfit, curentSkin.id);
    }
}
