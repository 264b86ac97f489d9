/*
 * Takes contests to their end through the debug bar and checks the result screen: pay, second
 * chances and the way back. PlayAt supplies a gym at a given level, StartContest enters the
 * contest from there, and OfferSecondChance brings up the paid or timed continue panel. Tests that
 * return end in AwaitGym, which also verifies that the result and the bar are hidden.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class ResultScreenTests
{
    private static UIGameOver Result => UIGameOver.instance!;

    [Fact]
    public void An_ordinary_player_sees_nothing_of_the_bar_and_a_developer_can_leave_by_it() => PlayAt(level: 18, player =>
    {
        StartContest(player, debug: false);
        var bar = GameUIManager.instance!.inGameScreen;
        Assert.DoesNotContain(bar.Owner.FindAll<Graphic>(), part => part.IsLive);

        DebugMode.IsDebugMode = true;
        Assert.Equal((true, false, false), (bar.playButton!.IsLive, bar.pauseButton!.IsLive, bar.backButton!.IsLive));
        // The handler is called directly, as the button is not live; the state must remain Play.
        UIInGame.backButtonOnClick();
        Assert.Equal(GameState.Play, GameStateManager.CurrentState);

        player.Press("Test Popup");
        player.Press("Cancel");
        player.WaitUntil(() => player.LogLines.Contains("Popup -> Cancel"));
        player.Press("Test Gym");
        AwaitGym(player);
    });

    /// <summary>
    /// Closing the video early pays nothing by itself, so the plain 1100 still has to be collected;
    /// a whole video pays 5 x 1100 = 5500 without a further press.
    /// </summary>
    [Theory]
    [InlineData(false, 1100)]
    [InlineData(true, 5500)]
    public void A_win_pays_its_gold_or_five_times_as_much_for_a_whole_video(bool watches, int paid) => PlayAt(level: 18, player =>
    {
        StartContest(player);
        player.Press("Test Win");
        player.WaitUntil(() => Sight.CanPress("Collect x5"));
        Assert.True(Sight.Sees("+1100") && Sight.Sees("5500") && Sight.Sees("LEVEL 2"), Sight.Describe());
        Assert.False(Sight.CanPress("Collect gold") || Sight.CanPress("Restart"));

        player.Press("Collect x5");
        if (watches)
        {
            player.WatchVideo();
        }
        else
        {
            player.CloseVideo();
            player.Press("Collect gold");
        }

        AwaitGym(player);
        Assert.Equal(paid, CoinManager.totalCoin);
        // The displayed number may trail the real total, so it is waited for instead of compared
        // at once.
        player.WaitUntil(() => CoinManager.Number!.uiText.Text == $"{paid}");
    });

    [Fact]
    public void A_loss_offers_only_the_way_back() => PlayAt(level: 18, player =>
    {
        StartContest(player);
        player.Press("Test Lose");
        player.WaitUntil(() => Sight.CanPress("Restart"));
        // The way back appears only after this delay, and checking later shows that nothing else
        // joins it.
        player.Wait(Result.timeDelayBtnBack);
        Assert.Equal(["Restart"], Sight.Pressable().Select(control => control.Name));

        player.Press("Restart");
        AwaitGym(player);
        Assert.Equal(0, CoinManager.totalCoin);
    });

    [Fact]
    public void A_contest_cut_short_leaves_nothing_behind_however_long_the_result_stays() => PlayAt(level: 18, player =>
    {
        // Coarse frames keep the long wait below cheap: 90 seconds take 1800 frames.
        player.FrameSeconds = .05f;
        StartContest(player);
        player.Press(UiCatwalk.Instance.uiButtonPlay);
        // The contest is cut off while a choice is open, the moment at which a leftover popup or a
        // changed time scale would show up afterwards.
        player.AwaitChoice();
        player.Press("Test Lose");
        player.Wait(90);
        Assert.Equal(["Restart"], Sight.Pressable().Select(control => control.Name));

        player.Press("Restart");
        AwaitGym(player);
        Assert.False(RewardPopups.IsBusy || Contests.Choice.isShowUiCatwalk);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void The_countdown_waits_under_a_popup_and_no_thanks_leads_to_the_loss() => PlayAt(level: 3, player =>
    {
        GameStateManager.GameOver();
        OfferSecondChance(player);
        var seconds = Result.rebornByCountDownText;
        PopupMes.Show("Wait", "A moment", "OK");
        // Three seconds would take the countdown well below 4 if it ran on under the popup.
        player.Wait(3);
        Assert.Equal(("4", false), (seconds.Text, Result.noThanksButton!.Active));

        player.Press("OK");
        // A press on the countdown takes one off at once, from 4 to 3, and brings up the refusal
        // button.
        player.Press("Countdown");
        player.Step();
        Assert.Equal(("3", true), (seconds.Text, Result.noThanksButton.Active));
        player.WaitUntil(() => seconds.Text == "!?");
        Assert.DoesNotContain(player.LogLines, line => line.Contains("no sound file"));

        player.Press("No thanks");
        player.Press("Restart");
        AwaitGym(player);
    });

    /// <summary>
    /// With 149 coins the first chance costs 50 and leaves 99, one short of the 100 asked for the
    /// second. That press must change neither the coins nor the count of chances used.
    /// </summary>
    [Fact]
    public void Each_second_chance_costs_more_coins_and_none_is_given_on_credit() => PlayAt(level: 3, player =>
    {
        (Result.rebornBy, CoinManager.totalCoin) = (RebornBy.Gold, 149);
        List<GameState> states = [];
        GameStateManager.OnStateChanged += (current, _, _) => states.Add(current);
        OfferSecondChance(player);
        player.Press("-50");
        player.WaitUntil(() => states.Contains(GameState.RebornContinue));
        Assert.Equal((99, false), (CoinManager.totalCoin, Result.IsShowContinue));

        OfferSecondChance(player);
        player.Press("-100");
        player.Wait(1);
        Assert.Equal((99, 1), (CoinManager.totalCoin, Result.rebornCount));
    });

    /// <summary>
    /// Debug mode is set before the contest is entered; the default is on because most callers
    /// press the bar's test buttons.
    /// </summary>
    private static void StartContest(Player player, bool debug = true)
    {
        DebugMode.IsDebugMode = debug;
        player.EnterContest();
    }

    /// <summary>
    /// Any result already on screen is hidden first, and the method returns only when the panel has
    /// finished coming in, so callers can press its buttons straight away.
    /// </summary>
    private static void OfferSecondChance(Player player)
    {
        player.Wait(2);
        Result.Hide();
        player.Wait(.5f);
        Result.ShowContinue();
        player.WaitUntil(() => Result.animContinue.Status == UIAnimStatus.IsShow);
    }

    private static void AwaitGym(Player player)
    {
        player.WaitUntil(() => GameStateManager.CurrentState == GameState.Idle && Sight.CanPress("Fitness tab"));
        player.Wait(1);
        Assert.Equal((UIAnimStatus.IsHide, UIAnimStatus.IsHide), (Result.Status, GameUIManager.instance!.inGameScreen.Status));
    }
}
