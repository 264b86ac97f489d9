namespace RepsAndRunway.Playtest;

/// <summary>
/// Memory over a hundred trips between the gym and the stage, each playing a whole contest. The first few fill the caches; after
/// them it should be flat. The collector's pauses are long frames of the cover.
/// </summary>
internal sealed class TripsTrial : ITrial
{
    private const int Trips = 100;

    // Long frames, so that few of them have to be drawn.
    private const float FrameSeconds = .2f;

    private static readonly int[] Reported = [10, 50, Trips];

    public void Run(Sandbox sandbox) => sandbox.PlayInPlace(player =>
    {
        Mixer.Open();
        // The splash waits for what the host makes, which takes frames rather than seconds, so the game starts as a player's does.
        player.EnterGym();
        player.FrameSeconds = FrameSeconds;
        var (paused, allocated) = (GC.GetTotalPauseDuration(), GC.GetTotalAllocatedBytes());
        for (int trip = 1; trip <= Trips; trip++)
        {
            player.EnterContest();
            player.PlayContest();
            player.LeaveContest();
            if (Reported.Contains(trip))
                Figures.Print($"rss_after_{trip}_trips_mb", Figures.ResidentMb);
        }

        Figures.Print("gc_pause_ms_per_trip", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds / Trips);
        Figures.Print("allocated_mb_per_trip", (GC.GetTotalAllocatedBytes() - allocated) / Figures.Megabyte / Trips);
    });
}
