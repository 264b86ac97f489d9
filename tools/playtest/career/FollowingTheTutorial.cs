namespace RepsAndRunway.Playtest;

/// <summary>Presses where the hand points, and keeps still while the tutorial takes the presses without pointing.</summary>
internal sealed class FollowingTheTutorial(Player player) : IHabit
{
    public bool TryAct() => TutorialManager.IsTutorial && (player.FollowHand() || Pupil.IsBlocked);
}
