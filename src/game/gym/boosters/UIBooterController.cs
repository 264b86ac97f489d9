namespace RepsAndRunway.Game;

/// <summary>Shows a countdown bar for each running booster, and counts every booster that is granted.</summary>
public sealed class UIBooterController : Component
{
    private const int AutoTapBar = 0, DoubleIncomeBar = 1;

    public static UIBooterController? instance
    {
        get => InstanceSlot.Value;
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UIBooterController?> InstanceSlot = new();

    public required SceneObject UIBooterContainer { get; init; }

    /// <summary>Automatic tapping, then double income.</summary>
    public required IReadOnlyList<UIBooterItem> uIBooterItems { get; init; }

    protected override void OnCreate() => instance = this;

    // Late, so that the core has stored the booster's new time before a bar reads it.
    protected override void OnActivate()
    {
        this.Listen(
            EventID.OnCompleteRewardAuto, () => Run(AutoTapBar, TypeAchie.UseAutoTap, TypeDailyQuest.UseAutoTap), DispatcherType.Late);
        this.Listen(
            EventID.OnCompleteRewardx2Money,
            () => Run(DoubleIncomeBar, TypeAchie.UseX2MoneySpeed, TypeDailyQuest.UseX2Money),
            DispatcherType.Late);
        this.Listen(EventID.OnBoostersResumed, () => ShowRunning(refill: true), DispatcherType.Late);
        this.Listen<bool>(EventID.OnShowTabDecor, shown => UIBooterContainer.Active = !shown, DispatcherType.Late);

        // Boosters resumed at the start run before the gym is shown.
        ShowRunning(refill: false);
    }

    /// <param name="refill">Fills the bars that are shown already from the time left, as for another character.</param>
    private void ShowRunning(bool refill)
    {
        foreach (var bar in uIBooterItems.Where(bar => bar.HasTime && (refill || !bar.IsActive)))
            Show(bar);
    }

    private void Run(int bar, TypeAchie achievement, TypeDailyQuest quest)
    {
        Show(uIBooterItems[bar]);
        this.CountAchievement(achievement);
        this.CountQuest(quest);
    }

    private static void Show(UIBooterItem bar)
    {
        bar.Owner.Active = true;
        bar.Active();
    }
}
