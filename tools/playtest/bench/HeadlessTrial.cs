using System.Diagnostics;

namespace RepsAndRunway.Playtest;

/// <summary>How much faster than life the gym runs without a window, with auto-tap on and the boosters flying by.</summary>
internal sealed class HeadlessTrial : ITrial
{
    private const int Seconds = 3600;

    public void Run(Sandbox sandbox)
    {
        sandbox.Graphics = Graphics.None;
        sandbox.PlayInPlace(player =>
        {
            player.EnterGymWithBoosters();
            UIMainScreen.Instance.PostEvent(EventID.OnCompleteRewardAuto, Seconds);
            var clock = Stopwatch.StartNew();
            player.Wait(Seconds);
            Figures.Print("headless_speedup", Seconds / clock.Elapsed.TotalSeconds);
        });
    }
}
