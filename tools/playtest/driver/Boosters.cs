namespace RepsAndRunway.Playtest;

/// <summary>What a player does about the boosters that fly and glide by.</summary>
public static class Boosters
{
    private const int StepAfterBoosterLessons = 30;
    private const float LongestWait = 110, ClearOfButtons = 170;

    /// <summary>The item that flies through the gym right now.</summary>
    public static ItemFlyOnScreen? Flyer => Scenes.FindLive<ItemFlyOnScreen>().FirstOrDefault();

    /// <summary>The pickup that glides over the screen right now.</summary>
    public static ItemRewardAds? Pickup => Scenes.FindLive<ItemRewardAds>().FirstOrDefault();

    /// <summary>Enters the gym as one whom the tutorial has shown every booster, so that all of them come.</summary>
    public static void EnterGymWithBoosters(this Player player)
    {
        TutorialManager.TutorialStep = StepAfterBoosterLessons;
        player.EnterGym();
    }

    public static Vector2 OnScreen(this ItemFlyOnScreen flyer) => Camera.Main!.ToScreen(flyer.Owner.Position);

    /// <summary>Waits for an item of that kind to come well into view, and presses it.</summary>
    public static void CatchFlyer(this Player player, TypeRewardVideoAd type)
    {
        player.WaitUntil(() => Flyer?.typePopupItem == type && IsInView(Flyer.OnScreen()), LongestWait, $"the flying {type}");
        player.Press(Flyer!.OnScreen());
    }

    public static void CatchPickup(this Player player, TypeRewardVideoAd type)
    {
        player.WaitUntil(() => Pickup?.typeItem == type && IsInView(Pickup.Owner.Position.AsVector2()), LongestWait, $"the pickup {type}");
        player.Press(Pickup!.Owner.Position.AsVector2());
    }

    private static bool IsInView(Vector2 point) => point.X > ClearOfButtons && point.X < Display.Size.X - ClearOfButtons;
}
