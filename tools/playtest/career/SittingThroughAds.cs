namespace RepsAndRunway.Playtest;

/// <summary>Waits for the end of any advertisement: a video that was asked for, or one that came by itself.</summary>
internal sealed class SittingThroughAds(Player player, CareerPlan plan) : IHabit
{
    private readonly AdCard card = Scenes.FindLive<AdCard>().Single();

    public bool TryAct()
    {
        if (!card.IsShowing)
            return false;
        if (card.rewardNotice.Active && !plan.WatchesVideos)
            throw new PlaytestException("A player who watches no videos was shown one.");

        player.WatchVideo();
        return true;
    }
}
