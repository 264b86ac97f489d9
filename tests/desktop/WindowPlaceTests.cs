/*
 * Checks where Fit puts a window among monitor areas given as x, y, width and height.
 */
using RepsAndRunway.Desktop;

namespace RepsAndRunway.Tests;

public class WindowPlaceTests
{
    private static readonly WindowPlace[] Rooms = [new(0, 0, 1920, 1040), new(1920, 200, 1280, 984)];

    /// <summary>
    /// From 1700, 100 the second room is 220 across and 100 down, the first 320 and 20, so the
    /// second is nearer. From 9000, 9000 the far corner decides: 1920 + 1280 - 540 = 2660 and 200 +
    /// 984 - 960 = 224.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 960, 100, 50)]
    [InlineData(2500, 210, 540, 960, 2500, 210)]
    [InlineData(1700, 100, 540, 960, 1920, 200)]
    [InlineData(-400, -90, 540, 960, 0, 0)]
    [InlineData(9000, 9000, 540, 960, 2660, 224)]
    [InlineData(-3000, 500, 600, 1000, 0, 40)]
    public void A_window_moves_wholly_into_the_nearest_room_that_holds_it(int x, int y, int width, int height, int fitX, int fitY) =>
        Assert.Equal(new WindowPlace(fitX, fitY, width, height), new WindowPlace(x, y, width, height).Fit(Rooms));

    [Fact]
    public void Too_large_for_its_room_or_with_no_monitor_it_is_not_placed()
    {
        // A height of 1000 exceeds this room's 984; the first room could hold it, yet the answer
        // is null.
        Assert.Null(new WindowPlace(2000, 200, 900, 1000).Fit(Rooms));
        Assert.Null(new WindowPlace(0, 0, 540, 960).Fit([]));
    }
}
