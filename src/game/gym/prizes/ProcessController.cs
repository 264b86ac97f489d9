/*
 * Runs the weight popup: a bar and labels show how far the saved weight has come down towards the
 * goal, and a milestone that has been reached offers its rewards. OnShow takes the character's
 * milestone list and calls FillData, which draws the bar, puts one due milestone into bonusAcite
 * and switches the buttons to suit. The collect button, the video button and quitting all lead to
 * Collect, which pays bonusAcite, marks it collected and fills the popup again, so that the next
 * milestone due takes its place. Until the first OnShow the list is empty and no milestone can be
 * found.
 */
namespace RepsAndRunway.Game;

/// <summary>The weight popup: it pays each milestone's bonus once, or twice for a video.</summary>
public sealed class ProcessController : Component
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
        // Holding the weight at or above the goal keeps the band that ShowProgress works out from
        // going negative.
        float weight = Math.Clamp(Character.weightSave, CharacterAsset.GoalWeight, CharacterAsset.StartWeight);
        ShowProgress(weight);
        // Progress runs downwards, so a milestone is due once the weight is at or below its
        // weightPass: at 84 kilos one of 85 is due and one of 80 is not. Find takes the first
        // match in list order, not the nearest.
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

    protected override void OnCreate()
    {
        DataManager.OnQuitting += TakeOnQuit;
        anim.OnShowStarted += OnShow;
        collectX3Button.Clicked += CollectMulOnClick;
        collectButton.Clicked += CollectOnClick;
        keepGoingButton.Clicked += YesOnClick;
        closeButton.Clicked += YesOnClick;
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed popup.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnQuitting -= TakeOnQuit;

    /// <summary>
    /// Quitting with the popup open takes the single bonus; with no milestone on offer Collect
    /// returns at once.
    /// </summary>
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
        // Must come before FillData, or Find would pick the same milestone and offer it again.
        bonusAcite.isCollect = true;
        Character.weightSave -= KilosLostByCollecting;
        // ShowProgress animates only a rise, so the bar is emptied first to let it run up again.
        ProcessImage.Fill = 0;
        FillData();
        // FillData redraws the popup alone; the main screen's weight and bonus mark need their own
        // refresh.
        UIMainScreen.Instance.CheckWeight();
    }

    /// <summary>
    /// The factor multiplies seconds, not money: with an income of 50 and a valueSecond of 60, a
    /// factor of 2 pays 50 * 120 = 6000. For X2Income it lengthens the time instead.
    /// </summary>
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

    // The weight, the band of ten kilos that it lies in, and the rewards on offer.
    private const int DoubleIncomeDisplay = 0, MoneyDisplay = 1, Bands = 5;
    private const float BandKilos = 10, BarSeconds = 1;

    public required Label CurrentWeightText { get; init; }

    public required Label StartText { get; init; }

    public required Label EndText { get; init; }

    /// <summary>The figure that the character began with.</summary>
    public required Image BaseImage { get; init; }

    public required Image StartImage { get; init; }

    public required Image EndImage { get; init; }

    public required Image ProcessImage { get; init; }

    /// <summary>Double income, then instant money.</summary>
    public required IReadOnlyList<BonusDisplay> itemBonus { get; init; }

    public required SceneObject itemBonusParent { get; init; }

    public required Button collectButton { get; init; }

    /// <summary>Doubles the bonus.</summary>
    public required Button collectX3Button { get; init; }

    public required SceneObject yesCloseButton { get; init; }

    /// <summary>Closes the popup while no milestone is due.</summary>
    public required Button keepGoingButton { get; init; }

    public required Button closeButton { get; init; }

    public void CheckBouns(bool isBonus)
    {
        collectButton.Active = collectX3Button.Active = itemBonusParent.Active = isBonus;
        yesCloseButton.Active = !isBonus;
    }

    private static string Kilos(float weight) => FormattableString.Invariant($"{weight:0.0}");

    /// <summary>
    /// The bar covers one band of ten kilos. At 23 kilos above the goal two whole bands remain, so
    /// the labels read goal + 30 and goal + 20, the band is 5 - 1 - 2 = 2, and the fill is 1 - 3 /
    /// 10 = 0.7.
    /// </summary>
    private void ShowProgress(float weight)
    {
        // The cap keeps a weight exactly 50 kilos above the goal in the first band, with an empty
        // bar, where the division alone would give a sixth band.
        int bandsToGo = Math.Min((int)((weight - CharacterAsset.GoalWeight) / BandKilos), Bands - 1);
        float end = CharacterAsset.GoalWeight + bandsToGo * BandKilos;
        CurrentWeightText.Text = $"{Kilos(Character.weightSave)} KG";
        (StartText.Text, EndText.Text) = (Kilos(end + BandKilos), Kilos(end));
        ShowFigures(band: Bands - 1 - bandsToGo);

        float progress = 1 - (weight - end) / BandKilos;
        // A tween still running would overwrite the fill set below.
        Tween.Kill(ProcessImage);
        if (progress > ProcessImage.Fill)
            ProcessImage.TweenFill(progress, BarSeconds);
        else
            ProcessImage.Fill = progress;
    }

    /// <summary>The level passed last has the say over the band, if it has weight figures of its own.</summary>
    private void ShowFigures(int band)
    {
        BaseImage.Sprite = Character.WeightFigure(0);
        // Requiring a figure above 0 keeps goal - 1 from going negative. Without such a level,
        // band 0 shows figures 0 and 1, and band 4 shows 4 and 5.
        int goal = Character.GetCurrentLevelPopup() is { bonusType: BonusType.LossWeight, figure: > 0 } level ? level.figure : band + 1;
        (StartImage.Sprite, EndImage.Sprite) = (Character.WeightFigure(goal - 1), Character.WeightFigure(goal));
    }

    /// <summary>
    /// The amounts are those of a single collection, without the video factor. Each type has one
    /// display, so the later of two rewards of one type would replace the earlier amount.
    /// </summary>
    private void ShowRewards(List<Reward> rewards)
    {
        // A display left on by an earlier milestone would promise what this one does not pay.
        foreach (var display in itemBonus)
            display.Root.Active = false;

        foreach (var reward in rewards)
        {
            if (reward.booterType == BooterType.InstantMoney)
                itemBonus[MoneyDisplay].Show(Util.Convert(Character.moneyincome * reward.valueSecond));
            else if (reward.booterType == BooterType.X2Income)
                itemBonus[DoubleIncomeDisplay].Show(Util.ConverTime(reward.valueSecond));
        }
    }
}
