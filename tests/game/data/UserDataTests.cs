/*
 * Checks the rules UserData's setters apply on assignment, using fresh objects without a loaded
 * game.
 */
namespace RepsAndRunway.Tests;

public sealed class UserDataTests
{
    [Fact]
    public void Coins_keep_running_totals_until_they_near_overflow() => Sandbox.BareOnce(_ =>
    {
        var user = new UserData();
        List<(int, int)> changes = [];
        UserData.OnCoinChanged += (change, current) => changes.Add((change, current));

        // Assigning the same value again raises no event. Going from 10 to 4 reports a change of
        // 6, without a sign, and adds 6 to the spent total.
        user.totalCoin = 10;
        user.totalCoin = 10;
        user.totalCoin = 4;
        Assert.Equal([(10, 10), (6, 4)], changes);
        Assert.Equal((10, 6), (user.totalCoinEarn, user.totalCoinSpend));

        // Two billion is close to the int limit of 2147483647. After the next assignment the
        // balance is 100 and both totals restart at 0.
        user.totalCoin = 2_000_000_000;
        user.totalCoin = 5;
        Assert.Equal((100, 0, 0), (user.totalCoin, user.totalCoinEarn, user.totalCoinSpend));
    });

    [Fact]
    public void Implausible_values_are_ignored_or_cut_back() => Sandbox.BareOnce(_ =>
    {
        // A date 29 days ahead is accepted, while 31 days ahead is cut back to one minute from
        // now.
        long plausible = Time.Now.AddDays(29).Ticks;
        var user = new UserData { scaleCoin = 2, TotalTimePlay = 5, limitedDateTime = plausible };
        string group = user.ABTesting;

        (user.TotalTimePlay, user.limitedDateTime, user.ABTesting) = (0, -1, "D");
        Assert.Equal((1, 5, plausible, group), (user.scaleCoin, user.TotalTimePlay, user.limitedDateTime, user.ABTesting));

        user.limitedDateTime = Time.Now.AddDays(31).Ticks;
        Assert.Equal(Time.Now.AddMinutes(1).Ticks, user.limitedDateTime);
    });
}
