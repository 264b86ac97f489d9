/*
 * Checks the weekly row of daily rewards: the order of days, single and doubled payment, and what
 * a changed clock or an uneven save does to it. The constructor saves a level 15 career before
 * each test, and Run then plays on that Machine. AssertClaim makes one full claim and checks its
 * payment, while ReadyDay reads from the popup which day is on offer. Util.Dayreward holds the
 * count of claims that the tests compare or set.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class DailyRewardTests : RewardScenario
{
    private const string Open = "Daily reward", Claim = "Claim daily reward", Double = "Double daily reward";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public DailyRewardTests() => Machine.SaveCareer(level: 15);

    /// <summary>
    /// Counts from 0, so the cell shown as DAY 2 gives 1. Single also makes it a rule that exactly
    /// one day is ready.
    /// </summary>
    private static int ReadyDay => UiDailyReward.Instance!.itemDays.Index().Single(cell => cell.Item.isReadyClaim).Index;

    [Fact]
    public void Eight_days_running_pay_each_day_once_and_start_the_week_again() => Run(player =>
    {
        for (int day = 0; day < 8; day++)
        {
            // Seven rewards are used in turn, so the eighth day (index 7) gives 7 % 7 = 0 and pays
            // the first again.
            var (kind, amount) = DataManager.DailyAsset.rewards[day % 7];
            AssertClaim(player, day % 7, kind, amount);
            Assert.False(Sight.CanPress(Open));

            // Stands in for the check at the next start.
            Machine.Now += Day;
            UIMainScreen.Instance.PostEvent(EventID.OnCheckDailyReward);
        }
    });

    [Fact]
    public void Skipped_days_lose_nothing_and_a_clock_set_back_gains_nothing()
    {
        Run(player =>
        {
            player.Press(Open);
            player.Press(Claim);
        });
        Run(_ => Assert.False(Sight.CanPress(Open)), away: TimeSpan.FromHours(1));
        // The clock now stands almost two days before the claim, and this must not count as a new
        // day.
        Run(_ => Assert.False(Sight.CanPress(Open)), away: -2 * Day);
        Run(player =>
        {
            player.Press(Open);
            player.See("DAY 2");
            // In sum the clock is 4 days and 1 hour past the claim, yet day 2 is offered: days
            // missed in between are not skipped.
            Assert.Equal(1, ReadyDay);
        }, away: 6 * Day);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_doubles_the_reward() => Run(player =>
    {
        player.Press(Open);
        player.Press(Double);
        player.CloseVideo();
        // The claim is not used up by a closed video, so the reward can still be doubled below.
        Assert.Equal(0, Util.Dayreward);

        player.See("180s");
        // The plain reward is 180 seconds of income, and the double click must bring 360, not
        // more.
        AssertPaysIncome(player, 2 * 180, () =>
        {
            player.DoubleClick(Double);
            player.WatchVideo();
        });
        // One claim is counted, and no second video is left open by the second click.
        Assert.Equal((1, false), (Util.Dayreward, Videos.IsShowing));
    });

    [Theory]
    [InlineData(7, 6)]
    [InlineData(0, 7)]
    public void A_save_that_lags_behind_the_day_counter_does_not_stop_the_week(int counter, int savedClaims)
    {
        Run(_ =>
        {
            Util.Dayreward = counter;
            DataManager.DailyAsset.list.ForEach(day => day.isUnlocked = day.day < savedClaims);
        });
        Run(player =>
        {
            player.Press(Open);
            player.See("DAY 1");
            Assert.Equal(0, ReadyDay);
        }, away: Day);
    }

    [Fact]
    public void Opened_again_on_the_same_day_the_popup_offers_nothing() => Run(player =>
    {
        player.Press(Open);
        player.Press(Claim);
        player.Wait(1);
        // Opens the popup by its event, since the button is gone once the day is claimed.
        UIMainScreen.Instance.PostEvent(EventID.OnShowDialogTutorial, TypeDialogTutorial.DailyReward);
        player.See("Come back tomorrow");
        // A claim posted past the buttons must leave the counter at 1.
        UIMainScreen.Instance.PostEvent(EventID.OnClaimDailyReward, false);
        Assert.Equal(1, Util.Dayreward);
    });

    /// <summary>
    /// Needs a day that is ready and no booster running, and leaves the boosters at zero for the
    /// next call.
    /// </summary>
    private static void AssertClaim(Player player, int day, TypeDaily kind, int amount)
    {
        int diamonds = Trainee.diamond;
        player.Press(Open);
        player.Wait(.5f);
        Assert.Equal(day, ReadyDay);
        if (kind == TypeDaily.Income)
        {
            // The amount is in minutes and the check in seconds, so 3 stands for 180.
            AssertPaysIncome(player, amount * 60, () => player.DoubleClick(Claim));
            return;
        }

        player.DoubleClick(Claim);
        player.Wait(SettleSeconds);
        // The three checks run for whichever kind is due, expecting 0 for the others, so a reward
        // paid out as the wrong kind fails. The tolerance allows for time run off while settling.
        Assert.Equal(kind == TypeDaily.Dollar ? amount : 0, Trainee.diamond - diamonds);
        Assert.Equal(kind == TypeDaily.Autotap ? amount * 60 : 0, Trainee.TimeBooterAutoTab, tolerance: 4);
        Assert.Equal(kind == TypeDaily.X2Income ? amount * 60 : 0, Trainee.TimeBooterX2, tolerance: 4);

        // A booster left running would add to the next day's money.
        Trainee.TimeBooterAutoTab = Trainee.TimeBooterX2 = 0;
        UIMainScreen.Instance.PostEvent(EventID.OnCompleteRewardAuto, 0);
        UIMainScreen.Instance.PostEvent(EventID.OnCompleteRewardx2Money, 0);
    }
}
