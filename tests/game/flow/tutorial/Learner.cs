/*
 * Plays the tutorial by pointer for the tests that have to get through lessons. PlayUntil is the
 * loop: on each turn it tries to follow the hand, then to close a popup, then to buy an upgrade,
 * and plays a bare frame only if none of them acted. ClosePopup and Train report by their result
 * whether they used up the turn.
 */
namespace RepsAndRunway.Tests;

/// <summary>A new player: does what the hand shows, and between the lessons closes popups and buys upgrades.</summary>
internal static class Learner
{
    /// <summary>
    /// Counts turns of the loop, not frames. It makes a stuck tutorial fail with a description of
    /// the screen instead of running forever.
    /// </summary>
    private const int MostMoves = 4000;

    /// <summary>
    /// The first entry that can be pressed is taken, so the order is a priority.
    /// </summary>
    private static readonly string[] WaysOut =
        ["Collect", "Not now", "Close Gifts", "Close Quests", "Close Achievements", "Close Daily reward", "Close Wardrobe"];

    public static (Lesson Lesson, int Part) Progress => (TutorialManager.CurrentLesson, TutorialManager.StepCurrent);

    public static void StartAt(this Player player, Lesson lesson)
    {
        player.SetLesson(lesson);
        player.EnterGym(skipTutorial: false);
    }

    public static void DoAsShown(this Player player)
    {
        player.AwaitHand();
        player.FollowHand();
    }

    /// <summary>Plays on by pointer. Only the waiting for money is cut short.</summary>
    public static void PlayUntil(this Player player, Func<bool> isThere)
    {
        // The frame length stays in force after the method returns.
        player.FrameSeconds = 1 / 20f;
        for (int moves = 0; !isThere(); moves++)
        {
            Assert.True(moves < MostMoves, $"Stuck at {Progress}. {Sight.Describe()}");
            if (!player.FollowHand() && !player.ClosePopup() && !player.Train())
                player.Step();
        }
    }

    private static bool ClosePopup(this Player player)
    {
        bool isCovered = UIManager.listPopup.Exists(popup => popup.Status == UIAnimStatus.IsShow);
        // A popup with none of the listed ways out counts as not handled, and the turn passes on
        // to Train.
        if (!isCovered || Array.Find(WaysOut, Sight.CanPress) is not { } wayOut)
            return false;
        player.Press(wayOut);
        return true;
    }

    private static bool Train(this Player player)
    {
        if (Pupil.IsBlocked || !TutorialManager.IsGymClear || Gym.Screen.curentMenuId != MainTab.Fitness)
            return false;

        // Takes the cheapest row that is open and not at its maximum; with none left, MinBy gives
        // null and the loop just plays a frame.
        var row = Gym.Rows.Where(row => row.isUnlock && !row.hasMax).MinBy(row => row.upgradeCost);
        if (row is null || TutorialManager.CurrentLesson < Lesson.Turning)
            return false;

        // Exactly the price is added, so progress does not depend on income. It is added before
        // the button is known to be in reach, hence once more for each turn spent scrolling.
        Gym.Trainee.AddMoney(row.upgradeCost);
        if (Sight.PointOn(row.upgradeButton) is { } point)
            player.Press(point);
        else
            player.WheelTowards(row.upgradeButton);
        return true;
    }

    private static void WheelTowards(this Player player, Widget control) =>
        player.Wheel(Gym.Rows[0].Owner.FindUpwards<ScrollView>()!.ScreenRect.Center, control.ScreenRect.Center.Y > 280 ? 1 : -1);
}
