using System.Diagnostics;
using RepsAndRunway.Desktop;

namespace RepsAndRunway.Tests;

public class FramePacerTests
{
    [Fact]
    public void The_first_frame_comes_at_once_and_the_next_at_the_rate()
    {
        // At one frame a second, a wait is plain to see however busy the machine is.
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        pacer.WaitForFrame(1);
        var first = clock.Elapsed;
        pacer.WaitForFrame(1);

        Assert.True(first < TimeSpan.FromSeconds(.5), $"The first frame waited {first}.");
        Assert.InRange(clock.Elapsed - first, TimeSpan.FromSeconds(.9), TimeSpan.FromSeconds(5));
    }
}
