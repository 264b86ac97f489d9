namespace RepsAndRunway.Playtest;

/// <summary>A player who does as the tutorial's hand shows.</summary>
public static class Pupil
{
    /// <summary>The hand on screen, if there is one and nothing covers it.</summary>
    public static PointingHand? Hand =>
        Videos.IsShowing ? null : TutorialManager.Instance.Owner.FindAll<PointingHand>().FirstOrDefault(hand => hand.IsLive);

    /// <summary>The tutorial takes the presses: it shows a panel, flies a booster in, or pauses between two parts.</summary>
    public static bool IsBlocked => TutorialManager.Instance.uiTutorial.Active && UITutorial.instance.ignoreClick.Enabled;

    /// <summary>Waits for the hand, which a booster's flight keeps away longest.</summary>
    public static void AwaitHand(this Player player) => player.WaitUntil(() => Hand is not null, limit: 15, "the tutorial's hand");

    /// <summary>Presses or drags where the hand points. False, and no time passes, when there is no hand.</summary>
    public static bool FollowHand(this Player player)
    {
        if (Hand is not { } hand)
            return false;

        if (hand.Drags)
            player.Drag(hand.Aim - Vector2.UnitX * PointingHand.DragReach, hand.Aim);
        else
            player.Press(hand.Aim);
        return true;
    }
}
