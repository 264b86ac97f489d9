/*
 * Runs the popup that rewards a mastered exercise. When the popup starts to show, FillData draws
 * the rewards, puts them on the cards and selects the first; clicks on cards only move idSelected.
 * Both collect buttons end in Pay, which hides the popup and hands out the reward at idSelected.
 * If the game quits while the popup is shown, the selected reward is paid once.
 */
namespace RepsAndRunway.Game;

/// <summary>One of the cards that a mastered exercise lets the player choose from.</summary>
public sealed record RewardCard(Button Button, SceneObject Highlight, Image Icon, UILocalizedText Kind, Label Amount);

/// <summary>Deals three rewards for an exercise at its last level, and pays the chosen one once, or twice for a video.</summary>
public sealed class ExerciseCompleted : Component
{
    private const int VideoFactor = 2;

    public required UIAnimation anim { get; init; }

    public required IReadOnlyList<RewardCard> ItemBonus { get; init; }

    public required Label messageText { get; init; }

    public required Button rewardX2Button { get; init; }

    public required Button collectButton { get; init; }

    /// <summary>
    /// Empty until the first FillData, so nothing may be collected before then: rewards[idSelected]
    /// would throw.
    /// </summary>
    public IReadOnlyList<Reward> rewards { get; private set; } = [];

    public int idSelected { get; private set; }

    private static CharacterAsset Character => DataManager.CharacterAsset;

    public void FillData()
    {
        rewards = DataManager.BonusAsset.GetRandomRewardForMax();
        messageText.Localize(DataManager.instance!.configText.PopupExeriseCompleted);
        // Card and reward share a position, which is why idSelected, set from a card, can index
        // rewards. Zip stops at the shorter of the two lists.
        foreach (var (card, reward) in ItemBonus.Zip(rewards))
            (card.Icon.Sprite, card.Kind.Key, card.Amount.Text) = (reward.icon, $"booster_{reward.booterType}", AmountOf(reward));

        // Clears the choice left from an earlier showing and makes sure that something is selected
        // if the player collects at once.
        OnItemClick(0);
        if (Character.exercieList.Find(exercise => exercise.id == Character.idExecireSave) is { } mastered)
            AnalyticsManager.ExerciseCompleted_Show(mastered.name);
    }

    public void OnItemClick(int id)
    {
        idSelected = id;
        foreach (var (position, card) in ItemBonus.Index())
            card.Highlight.Active = position == id;
    }

    /// <summary>Takes the plain reward.</summary>
    public void NoThankClick() => Collect(1);

    public void RewardMultiClick()
    {
        AdsManager.PayAfterVideo("ads_coin_by_ads", "currentReward 0", () => Collect(VideoFactor));
        // Reports the press itself. The doubled payment is reported by BonusRewardMulti, which
        // runs only through the callback.
        AnalyticsManager.ExerciseCompleted_Collect_X2(rewards[idSelected].booterType);
    }

    protected override void OnCreate()
    {
        DataManager.OnQuitting += TakeOnQuit;
        anim.OnShowStarted += FillData;
        rewardX2Button.Clicked += RewardMultiClick;
        collectButton.Clicked += NoThankClick;
    }

    /// <summary>
    /// The event is static and would otherwise keep this component alive and go on calling it after
    /// its destruction.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnQuitting -= TakeOnQuit;

    protected override void OnStart()
    {
        // Each pass has its own position, so every handler keeps the index of its own card.
        foreach (var (position, card) in ItemBonus.Index())
            card.Button.Clicked += () => OnItemClick(position);
    }

    /// <summary>
    /// valueSecond changes meaning with the kind: seconds' worth of income for InstantMoney, a
    /// count for Diamon, a duration for the rest. The card shows it before any doubling.
    /// </summary>
    private static string AmountOf(Reward reward) => reward.booterType switch
    {
        BooterType.InstantMoney => $"{Util.Convert(reward.valueSecond)} sec",
        BooterType.Diamon => $"{reward.valueSecond}",
        _ => Util.ConverTimeMinSec(reward.valueSecond),
    };

    /// <summary>
    /// Only money and diamonds are followed by an interstitial; boosters are not. TakeOnQuit calls
    /// Pay directly, so that quitting brings up no ad.
    /// </summary>
    private void Collect(int factor)
    {
        Pay(factor);
        if (rewards[idSelected].booterType is BooterType.InstantMoney or BooterType.Diamon)
            PopUpLeveUpController.ShowInterAds();
    }

    private void TakeOnQuit()
    {
        if (anim.IsShown)
            Pay(1);
    }

    private void Pay(int factor)
    {
        anim.Hide();
        BonusRewardMulti(factor);
    }

    /// <summary>
    /// A valueSecond of 30 collected twice gives an amount of 60, which for InstantMoney at an
    /// income of 5 pays 300. A new kind of booster needs its own case here, or it is reported
    /// without being paid.
    /// </summary>
    private void BonusRewardMulti(int mul)
    {
        var chosen = rewards[idSelected];
        int amount = mul * chosen.valueSecond;
        switch (chosen.booterType)
        {
            case BooterType.X2Income:
                this.PostEvent(EventID.OnCompleteRewardx2Money, amount);
                break;
            case BooterType.AutoTap:
                // The character's own auto-tap time is added after the doubling, cut to whole
                // seconds: 2 × 60 with 15.9 extra posts 135.
                this.PostEvent(EventID.OnCompleteRewardAuto, amount + (int)Character.TimeBooterAutoTab);
                break;
            case BooterType.InstantMoney:
                UIMainScreen.Instance.Add(Character.moneyincome * amount);
                break;
            case BooterType.Diamon:
                UIMainScreen.Instance.AddDiamond(amount);
                break;
        }

        if (mul > 1)
            AnalyticsManager.ExerciseCompleted_Collect_X2_OK(chosen.booterType);
        else
            AnalyticsManager.ExerciseCompleted_Collect_Normal(chosen.booterType);
    }
}
