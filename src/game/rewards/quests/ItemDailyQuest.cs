/*
 * Displays one daily quest and pays its reward. Show picks the reward's icon and text by quest
 * type, and Pay uses the same three cases to hand out diamonds, automatic tapping or money. The
 * claim is then stored and announced, which lets the manager refresh its badge.
 */
namespace RepsAndRunway.Game;

/// <summary>A quest's row. The tapping quest pays automatic tapping, the double-income quest diamonds, and the others money.</summary>
public sealed class ItemDailyQuest : MissionRow<DailyQuestData>
{
    private const int SecondsPerMinute = 60;
    private const float OnePercent = .01f;
    /// <summary>
    /// Replaces an income of zero or less when a money quest is paid: a reward of 60 then gives 100
    /// × 60 = 6000 before the decor bonus.
    /// </summary>
    private const double IncomeWithoutExercise = 100;

    public required Image iconReward { get; init; }

    public required Sprite spCoin { get; init; }

    public required Sprite spDolar { get; init; }

    public required Sprite spAutotap { get; init; }

    private static double Income => DataManager.CharacterAsset.moneyincome;

    protected override void OnActivate()
    {
        base.OnActivate();

        // Claiming one quest can advance another while the list is open.
        this.Listen(EventID.OnUpgradeDailyQuest, LoadData, DispatcherType.Late);
    }

    protected override bool IsPaid(DailyQuestData quest) => DailyQuestManager.IsCompleteDailyQuest(quest.type);

    protected override void Show(DailyQuestData quest)
    {
        ShowMission(quest.name, quest.icon, DailyQuestManager.GetMissionDailyQuest(quest.type), quest.mission);
        (iconReward.Sprite, view.txtReward.Text) = quest.type switch
        {
            TypeDailyQuest.UseX2Money => (spDolar, $"{quest.reward}"),
            TypeDailyQuest.ActivityTap => (spAutotap, $"{quest.reward}"),
            _ => (spCoin, Util.Convert(Money(quest, Income))),
        };
        // Has to follow the sprite change, as the size is taken from the sprite now set.
        iconReward.UseNativeSize();
        view.objComplete.Active = IsPaid(quest);
        Log.Info($"=> LoadData {quest.type}-{IsPaid(quest)}");
    }

    protected override void Pay(DailyQuestData quest)
    {
        switch (quest.type)
        {
            case TypeDailyQuest.UseX2Money:
                UIMainScreen.Instance.AddDiamond(quest.reward, Owner);
                break;
            case TypeDailyQuest.ActivityTap:
                // The reward is in minutes and the event carries seconds, so 5 becomes 300.
                this.PostEvent(EventID.OnCompleteRewardAuto, quest.reward * SecondsPerMinute);
                break;
            default:
                // With an income of 50, a reward of 60 and a decor percent of 20, Money gives 50 ×
                // 60 + 20 × 50 × 0.01 = 3010.
                UIMainScreen.Instance.AddMoney(Money(quest, Income > 0 ? Income : IncomeWithoutExercise));
                break;
        }

        // Stored before the event, because the manager's listener reads the claim flags to decide
        // on the badge.
        DailyQuestManager.SetCompleteDailyQuest(quest.type, 1);
        this.PostEvent(EventID.OnClaimDailyQuest);
    }

    /// <summary>The quest's seconds of income, and one second of the decor's bonus.</summary>
    private static double Money(DailyQuestData quest, double income) =>
        income * quest.reward + GameCoreManager.DecorPercent * income * OnePercent;
}
