/*
 * Keeps a cycle going: a pause, one pickup's glide, then the next pause. OnLoadItemReward starts
 * the pause if the tutorial allows it, DelayItemAds then shows the pickup at tempIndex, and the
 * end of its path posts OnLoadItemReward again. Using a pickup opens its offer through
 * BoosterOffers.
 */
namespace RepsAndRunway.Game;

/// <summary>Lets the pickups glide over the screen in turn, with a pause between them.</summary>
public sealed class UiItemRewardAds : Component
{
    private Routine? pause;
    private int tempIndex;

    /// <summary>In showing order. The last two join in as the tutorial goes on.</summary>
    public required IReadOnlyList<ItemRewardAds> rewardAds { get; init; }

    /// <summary>
    /// Guards only the event; a direct call of LoadItemReward starts the pause whatever the lesson.
    /// </summary>
    private static bool TutorialAllows => TutorialManager.CurrentLesson switch
    {
        <= Lesson.Upgrades => false,
        Lesson.Gifts or Lesson.AutoTap or Lesson.Interlude => TutorialManager.StepCurrent == 2,
        _ => true,
    };

    /// <summary>
    /// With four pickups, the rotation holds two up to the AutoTap lesson, three up to Interlude
    /// and four afterwards.
    /// </summary>
    private int PickupsInRotation => TutorialManager.CurrentLesson switch
    {
        <= Lesson.AutoTap => rewardAds.Count - 2,
        <= Lesson.Interlude => rewardAds.Count - 1,
        _ => rewardAds.Count,
    };

    /// <summary>Starts the pause before the next pickup afresh.</summary>
    public void LoadItemReward()
    {
        // Without this, two pauses could run at once and each would move tempIndex on.
        pause?.Stop();
        pause = StartRoutine(DelayItemAds());
    }

    public void ShowItem(TypeRewardVideoAd type)
    {
        StopAllItem();
        rewardAds.FirstOrDefault(pickup => pickup.typeItem == type)?.StartMove();
    }

    public void StopAllItem()
    {
        foreach (var pickup in rewardAds)
            pickup.StopMove();
    }

    protected override void OnActivate()
    {
        this.Listen(EventID.OnLoadItemReward, OnLoadItemReward);
        this.Listen(EventID.OnCompleteMovePath, () => this.PostEvent(EventID.OnLoadItemReward));
        this.Listen<TypeRewardVideoAd>(EventID.OnUseItemRewardAds, type => BoosterOffers.Open(this, type));
        this.Listen(EventID.OnStopAllItemReward, OnStopAllItemReward, DispatcherType.Late);
        this.ListenToState(OnStateChanged);
    }

    protected override void OnStart() => StopAllItem();

    private void OnLoadItemReward()
    {
        if (TutorialAllows)
            LoadItemReward();
    }

    private void OnStopAllItemReward()
    {
        // The pause has to stop too, or it would bring out a pickup after the others were cleared.
        pause?.Stop();
        StopAllItem();
    }

    private void OnStateChanged(GameState current, GameState last, object? data)
    {
        if (current == GameState.LoadGame)
            StopAllItem();
    }

    private IEnumerator<Wait> DelayItemAds()
    {
        yield return Wait.Seconds(DataManager.GameConfig.timeDelayItemAds);
        ShowItem(rewardAds[tempIndex].typeItem);
        if (++tempIndex >= PickupsInRotation)
            tempIndex = 0;
    }
}
