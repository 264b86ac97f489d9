namespace RepsAndRunway.Playtest;

/// <summary>Presses where the hand points, and keeps still while the tutorial takes the presses without pointing.</summary>
internal sealed class FollowingTheTutorial(Player player, CareerPlan plan) : IHabit
{
    /// <summary>The hand that shows the way back is no advice for a player who came for this character.</summary>
    private bool IsStaying => DataManager.CharacterAsset == plan.Character && Scenes.FindLive<TutorialHints>().Single().WayBack.Active;

    public bool TryAct() =>
        TutorialManager.IsTutorial && ((Pupil.Hand is not null && !IsStaying && player.FollowHand()) || Pupil.IsBlocked);
}
