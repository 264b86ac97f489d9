/*
 * Checks how money, diamonds and coins reach their balances: the newcomer's limit, rewards still
 * flying when the game quits or the character changes, and coins for a video. The tests of flying
 * rewards start from SendRewards, which empties both balances so that 1000 and 13 can be compared
 * as totals. The quitting test plays twice in one sandbox, so its second run reads what the first
 * one saved.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class CreditTests
{
    [Fact]
    public void A_newcomer_is_held_at_100_until_the_first_upgrade() => Sandbox.PlayOnce(player =>
    {
        player.EnterGym();
        Screen.Add(5000);
        player.Press(OpenFloor);
        player.Wait(3);
        Assert.Equal((100, "100"), (Trainee.money, Screen.money.Text));

        // The upgrade uses up the 100, and after it a tap is credited in full.
        player.Press("Upgrade 1");
        Assert.Equal("0", Screen.money.Text);
        player.StopIncome();
        double before = Trainee.money;
        player.Press(OpenFloor);
        player.See("+100");
        Assert.Equal(before + 100, Trainee.money);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(.85)]
    [InlineData(1.75)]
    public void Rewards_in_the_air_are_in_the_save(float secondsBeforeQuitting)
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player =>
        {
            player.SetCareer(level: 3);
            player.EnterGym();
            SendRewards(player);
            player.Wait(secondsBeforeQuitting);
        });

        sandbox.Play(player =>
        {
            player.Step();
            Assert.Equal((1000, 13), (Trainee.money, Trainee.diamond));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rewards_in_the_air_reach_who_earned_them_once(bool savedMeanwhile) => PlayAt(level: 8, player =>
    {
        // Kept from before the switch, since Trainee means the other character afterwards.
        var girl = Trainee;
        SendRewards(player);
        player.Wait(.85f);
        GameUIManager.instance!.ChangeGender();
        player.Wait(.8f);
        // After 1.65 seconds part of the 1000 has landed, so the rest has to find the girl after
        // the switch.
        Assert.InRange(girl.money, 100, 900);
        App.SetFocused(!savedMeanwhile);
        player.Wait(3);

        Assert.Equal((1000, 100), (girl.money, Trainee.money));
        // Both characters read the same 13 diamonds, while money stays with each one.
        Assert.Equal((13, 13, "13"), (girl.diamond, Trainee.diamond, Screen.dollaText.Text));
        Assert.Equal((Vector3.One, Vector3.One), (Screen.money.LocalScale, Screen.dollaIcon.LocalScale));
    });

    [Fact]
    public void Coins_are_paid_only_for_a_video_that_was_watched() => PlayAt(level: 3, player =>
    {
        int before = CoinManager.totalCoin;
        CoinManager.GetByAds(null, "test");
        player.CloseVideo();
        player.Wait(1);
        Assert.Equal(before, CoinManager.totalCoin);

        CoinManager.GetByAds(null, "test");
        player.WatchVideo();
        Assert.Equal(before + CoinManager.CoinByAds, CoinManager.totalCoin);
    });

    private static void SendRewards(Player player)
    {
        // This waits .2 seconds, so it has to come before the balances are emptied.
        player.StopIncome();
        Trainee.money = 0;
        DataManager.SpendDiamond(Trainee.diamond);
        Screen.Add(1000);
        Screen.AddDiamond(13);
    }
}
