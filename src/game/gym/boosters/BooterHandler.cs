/*
 * Keeps one endless routine that flies the items in turn along the first path. The routine starts
 * in OnStart when the stored step is already past InstantMoney, and otherwise on the level-up
 * event. A press on an item opens its offer and parks it, and some tutorial steps park them all;
 * neither stops or hurries the routine.
 */
namespace RepsAndRunway.Game;

/// <summary>Sends three boosters flying through the gym, one after the other, for as long as the scene lasts.</summary>
public sealed class BooterHandler : Component
{
    private const int ItemsInCycle = 3;
    private const float FirstFlightDelay = 3;

    private List<Vector3[]> pointPaths = [];
    private int curActive;
    private bool isStartLoop;

    public required IReadOnlyList<ItemFlyOnScreen> itemFlyOnScreens { get; init; }

    /// <summary>The local positions of each group's children are a path through the world. Only the first is flown.</summary>
    public required IReadOnlyList<SceneObject> listGroupPosition { get; init; }

    /// <summary>Where the items are parked.</summary>
    public required SceneObject startPosition { get; init; }

    public float timeDelayPerBoot { get; init; } = 15;

    public float timeMovePath { get; init; } = 20;

    protected override void OnActivate()
    {
        this.Listen<int>(EventID.OnShowTutorial, OnTutorialStepShown);
        this.Listen(EventID.OnShowTutorial_Levelup_Booter, StartCycle);
    }

    protected override void OnStart()
    {
        Init();
        if (TutorialManager.CurrentLesson > Lesson.InstantMoney)
            StartCycle();
    }

    private static void Park(ItemFlyOnScreen item)
    {
        item.Owner.Active = false;
        // Kills the flight, so its end action does not run later, and puts the item back at its
        // start position.
        item.CompleteByClick();
    }

    private void Init()
    {
        // The points are copied once, so moving the marks afterwards does not change the path.
        pointPaths = [.. listGroupPosition.Select(group => group.Children.Select(point => point.LocalPosition).ToArray())];
        foreach (var item in itemFlyOnScreens)
        {
            item.OnItemClickEvent += () => itemClick(item);
            item.StartPosition = startPosition.Position;
        }
    }

    private void StartCycle()
    {
        // LoopActive sets the flag and nothing clears it, so a repeated event does not start a
        // second loop.
        if (!isStartLoop)
            StartRoutine(LoopActive(FirstFlightDelay));
    }

    private IEnumerator<Wait> LoopActive(float timeDelay)
    {
        isStartLoop = true;
        yield return Wait.Seconds(timeDelay);
        while (true)
        {
            ActiveBooter();
            yield return Wait.Seconds(timeMovePath);
            // With the defaults, flights start 20 + 15 = 35 seconds apart: at 3, 38 and 73
            // seconds, then item 0 again at 108.
            curActive = (curActive + 1) % ItemsInCycle;
            yield return Wait.Seconds(timeDelayPerBoot);
        }
    }

    private void ActiveBooter()
    {
        // StartMove reads both when it builds the flight, so they must be set first.
        var item = itemFlyOnScreens[curActive];
        (item.PosMove, item.TimeDelayItemAds) = (pointPaths[0], timeMovePath);
        item.StartMove(() => item.Owner.Active = true, () => item.Owner.Active = false);
    }

    private void itemClick(ItemFlyOnScreen item)
    {
        Log.Info("Item Click");
        BoosterOffers.Open(this, item.typePopupItem);
        Park(item);
    }

    private void OnTutorialStepShown(int step)
    {
        if ((Lesson)step is Lesson.Gifts or Lesson.AutoTap or Lesson.Interlude)
        {
            foreach (var item in itemFlyOnScreens)
                Park(item);
        }

        Log.Info($"step {step}");
    }
}
