/*
 * Checks the money earned while the game was closed, from the bare formula to the popup that pays
 * it. Return saves a career, moves the sandbox's clock by the absence and plays again, so the game
 * meets the gap as it starts. Amounts are compared in seconds of income, which keeps them
 * independent of what the career earns.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class OfflineEarningTests
{
    /// <summary>The first level of both offline upgrades: a tenth of 60.</summary>
    private const double BonusSeconds = 6;

    /// <summary>
    /// Nothing is earned under 120 seconds. From there the first 300 seconds earn a tenth of the
    /// income, those up to 3600 a hundredth and those up to 28800 a thousandth: 300 + 330 + 252 =
    /// 882 at an income of 10.
    /// </summary>
    [Theory]
    [InlineData(-500, 0)]
    [InlineData(119, 0)]
    [InlineData(120, 120)]
    [InlineData(299, 299)]
    [InlineData(301, 300.1)]
    [InlineData(3599, 629.9)]
    [InlineData(3601, 630.01)]
    [InlineData(28799, 881.99)]
    [InlineData(int.MaxValue, 882)]
    public void Each_stretch_of_an_absence_earns_less_than_the_one_before(int secondsAway, double amount) =>
        Assert.Equal(amount, PopupOfflineEarning.BaseAmount(income: 10, secondsAway), precision: 6);

    [Theory]
    [InlineData(118)]
    [InlineData(-7200)]
    public void A_short_absence_or_a_clock_set_back_earns_nothing_even_later(int secondsAway) => Return(secondsAway, player =>
    {
        player.EnterGym();
        // Time played must not count as absence: 118 + 130 would pass the 120 seconds needed.
        player.Wait(130);
        player.Press("Wardrobe tab");
        player.Press("Close Wardrobe");
        player.Wait(2);
        Assert.False(RewardPopups.IsBusy);
    });

    [Fact]
    public void Under_a_lower_threshold_the_popup_closes_by_itself_on_a_short_absence() => Return(60, player =>
    {
        player.Step();
        DataManager.instance!.configText.timeConditionsOffline = 30;
        player.EnterGym();
        player.Wait(2);
        Assert.True(SaveUtils.isStartGame);
        Assert.False(RewardPopups.IsBusy);
        Assert.Equal(0, AchievementManager.GetMissionAchive(TypeAchie.ReceiveOfflineEarning));
    });

    /// <summary>
    /// For 1800 seconds, 300 × .1 + 1500 × .01 = 45, and the bonus makes it 51.
    /// </summary>
    [Theory]
    [InlineData(122, 12.2)]
    [InlineData(1800, 45)]
    [InlineData(2 * 86400, 88.2)]
    public void A_double_click_collects_what_is_shown_once(int secondsAway, double incomeSeconds) => Return(secondsAway, player =>
    {
        player.EnterGym();
        player.See("Welcome back!");
        string shown = Scenes.FindLive<PopupOfflineEarning>().Single().moneyoffline.Text;
        double paid = player.IncomeSecondsPaidBy(() => player.DoubleClick("Collect"));
        Assert.Equal(incomeSeconds + BonusSeconds, paid, tolerance: .15);
        Assert.Equal(shown, Util.Convert(paid * Trainee.moneyincome));
        Assert.Equal(1, AchievementManager.GetMissionAchive(TypeAchie.ReceiveOfflineEarning));
        Assert.False(RewardPopups.IsBusy);
    });

    [Fact]
    public void A_save_during_the_start_does_not_cost_the_time_away_and_a_whole_video_triples_it() => Return(7200, player =>
    {
        player.WaitUntil(() => DataManager.UserData is not null);
        // A save made now carries the new time, yet the 7200 seconds away must still be paid.
        DataManager.Save(saveCloud: false);
        player.EnterGym();
        player.Press("Collect x3");
        player.CloseVideo();
        player.Wait(2);
        double paid = player.IncomeSecondsPaidBy(() =>
        {
            player.DoubleClick("Collect x3");
            player.WatchVideo();
        });
        // 30 + 33 + 3.6 = 66.6 seconds for two hours, and 217.8 once the bonus is added and the
        // video triples it.
        Assert.Equal(3 * (66.6 + BonusSeconds), paid, tolerance: .01);
    });

    private static void Return(int secondsAway, Action<Player> script)
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(level: 13);
        // Moved after the save, so that the difference is the absence; a negative value sets the
        // clock back.
        sandbox.Now += TimeSpan.FromSeconds(secondsAway);
        sandbox.Play(player =>
        {
            player.FrameSeconds = .05f;
            script(player);
        });
    }
}
