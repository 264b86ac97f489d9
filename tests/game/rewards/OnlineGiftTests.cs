/*
 * Checks the gifts earned by time in the game: the count towards the next gift, its claim, and
 * what restarts, contests and midnight do to it. The constructor saves a level 3 career before
 * each test. OnlineGiftManager.SecondsLeft is the figure most checks rest on, compared with a
 * small tolerance because the clock runs on during the steps. Two tests write the stored
 * TimeOnline directly to make a gift ready without waiting, and one alters TimeExit between two
 * plays.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class OnlineGiftTests : RewardScenario
{
    /// <summary>
    /// Waits for the first and second gift, in seconds.
    /// </summary>
    private const int FirstWait = 2 * 60, SecondWait = 5 * 60;

    public OnlineGiftTests() => Machine.SaveCareer(level: 3);

    private static OnlineGiftManager Manager => OnlineGiftManager.Instance!;

    [Fact]
    public void A_gift_waits_for_its_claim_pays_once_and_only_then_the_next_count_starts() => Run(player =>
    {
        UIMainScreen.Instance.Hide();
        // Waits 30 seconds too long on purpose: the full 300 seconds must be left after the claim,
        // so the surplus is not carried over.
        player.Wait(FirstWait + 30);
        UIMainScreen.Instance.Show();
        player.Press("Gifts");
        Assert.True(Manager.notiOnline.Active);

        player.See("60s");
        AssertPaysIncome(player, 60, () => player.DoubleClick("Claim gift"));
        Assert.Equal(SecondWait, OnlineGiftManager.SecondsLeft, tolerance: 3);
        Assert.False(Manager.notiOnline.Active);

        // The open popup follows the count.
        player.See("00:04:55");
        // The limit is 330 seconds, a tenth above the wait itself.
        player.WaitUntil(() => Sight.CanPress("Double gift"), SecondWait * 1.1f);
        int diamonds = Trainee.diamond;
        player.DoubleClick("Double gift");
        player.WatchVideo();
        player.Wait(SettleSeconds);
        // The second gift is 10 diamonds, doubled once by the video.
        Assert.Equal(2 * 10, Trainee.diamond - diamonds);
    });

    [Fact]
    public void The_count_runs_on_after_a_contest() => Run(player =>
    {
        SaveUtils.IsShowCatwalk = true;
        player.EnterContest();
        player.Press("Leave contest");
        player.WaitUntil(() => Sight.CanPress("Gifts"));

        // Read only after the return from the contest, so the check covers the count going on from
        // there.
        int left = OnlineGiftManager.SecondsLeft;
        player.Wait(20);
        Assert.Equal(left - 20, OnlineGiftManager.SecondsLeft, tolerance: 2);
        // At most the first wait can be left, so it serves as the limit.
        player.WaitUntil(() => Manager.notiOnline.Active, FirstWait);
    });

    [Theory]
    [InlineData(30, "kept", 30)]
    [InlineData(-3600, "kept", 0)]
    [InlineData(30, "deleted", 0)]
    [InlineData(30, "a day older", 0)]
    [InlineData(3628, "set an hour back at the end", 30)]
    [InlineData(-180, "kept", 0, true)]
    public void A_restart_keeps_the_count_and_adds_only_real_time_away(int away, string exitTime, int added, bool atNewYear = false)
    {
        int left = 0;
        if (atNewYear)
            Machine.Now = new DateTime(2027, 1, 1, 0, 1, 0);
        Run(player =>
        {
            player.Wait(20);
            if (exitTime == "set an hour back at the end")
            {
                player.Sandbox.Now -= TimeSpan.FromHours(1);
                player.Wait(2);
            }

            left = OnlineGiftManager.SecondsLeft;
        });
        Machine.Bare(_ =>
        {
            if (exitTime == "deleted")
                Prefs.Delete("TimeExit");
            else if (exitTime == "a day older")
                Prefs.SetInt("TimeExit", Prefs.GetInt("TimeExit") - 86400);
        });

        // About 20 seconds were played, 22 in the row that sets the clock back, so some 100 of the
        // 120 must be left before the restart is judged.
        Assert.InRange(left, FirstWait - 25, FirstWait - 15);
        Run(_ => Assert.Equal(left - added, OnlineGiftManager.SecondsLeft, tolerance: 3), TimeSpan.FromSeconds(away));
    }

    [Fact]
    public void A_game_left_running_past_midnight_starts_the_series_again()
    {
        var midnight = Machine.Now.Date.AddDays(1);
        Machine.Now = midnight.AddMinutes(-1);
        Run(player =>
        {
            player.Press("Gifts");
            foreach (var gift in DataManager.OnlineAsset.list)
            {
                // timeOnline is in minutes and the stored count in seconds, so this makes the gift
                // ready at once.
                Prefs.SetInt("TimeOnline", gift.timeOnline * 60);
                player.Press("Claim gift");
            }

            player.See("More gifts tomorrow");
            player.WaitUntil(() => Time.Now > midnight.AddSeconds(10), limit: 90);
            Assert.DoesNotContain(DataManager.OnlineAsset.list, gift => gift.isUnlocked);
            // The new count starts at midnight itself: 10 seconds into the day, 110 of the 120 are
            // left, shown as 00:01:50.
            Assert.Equal(FirstWait - Time.Now.TimeOfDay.TotalSeconds, OnlineGiftManager.SecondsLeft, tolerance: 3);
            player.Press("Gifts");
            player.See("00:01:");
        });
    }

    [Fact]
    public void Claims_last_for_the_day_and_a_new_day_starts_the_series_again()
    {
        Run(player =>
        {
            player.Press("Gifts");
            foreach (var gift in DataManager.OnlineAsset.list)
            {
                Prefs.SetInt("TimeOnline", gift.timeOnline * 60);
                player.Press("Claim gift");
            }
        });
        Run(player =>
        {
            player.Press("Gifts");
            player.See("More gifts tomorrow");
            // With the series finished, neither the countdown nor a claim may show for the rest of
            // the day.
            Assert.False(Manager.txtTimeMain.Active || Sight.CanPress("Claim gift"));
        }, away: TimeSpan.FromHours(2));
        // The day away clears the claims but does not count as waiting, so the first wait starts
        // in full.
        Run(_ => Assert.Equal(FirstWait, OnlineGiftManager.SecondsLeft, tolerance: 3), away: TimeSpan.FromDays(1));
    }
}
