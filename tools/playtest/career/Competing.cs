namespace RepsAndRunway.Playtest;

/// <summary>Plays out any contest that has been entered, with quick picks on its theme, and goes back to the gym.</summary>
internal sealed class Competing(Player player, CareerPlan plan) : IHabit
{
    public bool TryAct()
    {
        if (GameStateManager.CurrentState == GameState.Idle)
            return false;

        player.AwaitContest();
        player.PlayContest();
        player.LeaveContest(plan.WatchesVideos);
        return true;
    }
}
