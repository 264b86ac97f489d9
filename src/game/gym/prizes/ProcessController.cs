namespace RepsAndRunway.Game;

/// <summary>The weight popup: it pays each milestone's bonus once, or twice for a video.</summary>
public sealed partial class ProcessController : Component
{
    private const int VideoFactor = 2;
    private const float KilosLostByCollecting = .02f;

    private List<Bonus> bonus = [];

    /// <summary>The milestone on offer, if one has been reached.</summary>
    private Bonus? bonusAcite;

    public required UIAnimation anim { get; init; }

    private static CharacterAsset Character => DataManager.CharacterAsset;

    public void OnShow()
    {
        bonus = Character.bonusList;
        FillData();
    }

    public void FillData()
    {
        float weight = Math.Clamp(Character.weightSave, CharacterAsset.GoalWeight, CharacterAsset.StartWeight);
        ShowProgress(weight);
        bonusAcite = bonus.Find(milestone => !milestone.isCollect && milestone.weightPass >= weight);
        CheckBouns(bonusAcite is not null);
        ShowRewards(bonusAcite?.rewards ?? []);
        AnalyticsManager.Progress_Weight_Popup_Show();
    }

    public void CollectOnClick()
    {
        anim.Hide();
        Collect(1);
    }

    /// <summary>The popup stays open afterwards, and shows what is next.</summary>
    public void CollectMulOnClick() => AdsManager.PayAfterVideo("Booter bonus weight", () => Collect(VideoFactor));

    public void YesOnClick() => anim.Hide();

    protected override void OnCreate() => DataManager.OnQuitting += TakeOnQuit;

    protected override void OnDestroy() => DataManager.OnQuitting -= TakeOnQuit;

    private void TakeOnQuit()
    {
        if (anim.IsShown)
            Collect(1);
    }

    private void Collect(int factor)
    {
        if (bonusAcite is null)
            return;

        bonusAcite.rewards.ForEach(reward => Pay(reward, factor));
        bonusAcite.isCollect = true;
        Character.weightSave -= KilosLostByCollecting;
        ProcessImage.Fill = 0;
        FillData();
        UIMainScreen.Instance.CheckWeight();
    }

    private void Pay(Reward reward, int factor)
    {
        int seconds = factor * reward.valueSecond;
        if (reward.booterType == BooterType.InstantMoney)
            UIMainScreen.Instance.Add(Character.moneyincome * seconds);
        else if (reward.booterType == BooterType.X2Income)
            this.PostEvent(EventID.OnCompleteRewardx2Money, seconds);

        if (factor > 1)
            AnalyticsManager.Progress_Weight_Collect_x2_ok(reward.booterType);
        else
            AnalyticsManager.Progress_Weight_Collect_normal(reward.booterType);
    }
}
