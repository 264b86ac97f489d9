namespace RepsAndRunway.Playtest;

/// <summary>
/// Boosters come by all the time, each for a video. Even a player who watches videos takes one only now and then, and declines those
/// that a tap catches by chance.
/// </summary>
internal sealed class TakingBoosters(Player player, CareerPlan plan) : IHabit
{
    private const double SecondsBetweenBoosters = 300;

    private double lastTaken;

    private bool WantsOne => plan.WatchesVideos && Time.RealElapsed >= lastTaken + SecondsBetweenBoosters;

    public bool TryAct()
    {
        if (PopupAdsController.instance?.anim.Status == UIAnimStatus.IsShow)
            AnswerOffer();
        else if (WantsOne && !RewardPopups.IsBusy && Boosters.Pickup?.Owner is Widget pickup && Sight.PointOn(pickup) is { } point)
            player.Press(point);
        else
            return false;
        return true;
    }

    private void AnswerOffer()
    {
        if (WantsOne)
        {
            lastTaken = Time.RealElapsed;
            player.Press("Get booster");
        }
        else
        {
            player.Press("No thanks");
        }
    }
}
