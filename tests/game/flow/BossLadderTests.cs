/*
 * Checks the course of a boss fight from the popup that starts it to the streaks, gold and rank
 * that follow. The first test drives GameStateManager through its states by hand and reads the
 * results from the user data and GameStatisticsManager. The others run inside a gym at a given
 * level and compare the score display, the rank bar and the battle popup with the values behind
 * them.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class BossLadderTests
{
    private static UserData User => DataManager.UserData!;

    [Fact]
    public void Games_count_into_streaks_play_time_and_rank() => Hub.RunOnce(player =>
    {
        Scenes.Base.Add(new SceneObject { Components = [new GameStateManager(), new GameStatisticsManager()] });
        (User.level, long timeBefore) = (DataManager.GameConfig.bossInRank - 1, User.TotalTimePlay);
        (int Wins, int Losses, int Gold) Play(bool wins)
        {
            GameStateManager.Play();
            player.Wait(2.5f);
            // The waiting state is entered before the final one, for a win as for a loss.
            Action<object?>[] ending = wins
                ? [GameStateManager.WaitComplete, GameStateManager.Complete]
                : [GameStateManager.WaitGameOver, GameStateManager.GameOver];
            Array.ForEach(ending, enter => enter(null));
            return (User.WinStreak, User.LoseStreak, GameStatisticsManager.goldEarn);
        }

        // The games run in the order written, so a win clears the losing streak and the next loss
        // clears the winning one. Gold is 0 after a loss, even straight after a win.
        Assert.Equal([(0, 1, 0), (0, 2, 0), (1, 0, 1700), (0, 1, 0)], [Play(false), Play(false), Play(true), Play(false)]);
        // Each game lasts 2.5 seconds but counts as 2, giving 4 * 2 = 8 and not 10.
        Assert.Equal((4, 1, 8), (User.TotalPlay, User.TotalWin, User.TotalTimePlay - timeBefore));
        Assert.Equal((7, 1), (User.level, User.rank));
        Assert.Contains("Next rank: 0 -> 1", player.LogLines);
    });

    [Fact]
    public void The_score_display_follows_changes_and_praises_a_high_score_once() => PlayAt(level: 3, player =>
    {
        var display = UIScore.instance!;
        bool IsPraised(int score)
        {
            // A score of 50 is not praised and 51 is, but 70 no longer. The wait of three seconds
            // lets the praise disappear, so it is not seen again for the next score.
            GameStatisticsManager.Score = score;
            bool isPraised = player.TryWaitUntil(() => Sight.Sees("HIGH SCORE"), 1);
            player.Wait(3);
            return isPraised;
        }

        Assert.Equal([false, true, false], [IsPraised(50), IsPraised(51), IsPraised(70)]);
        Assert.Equal("70", display.scoreTxt.Text);

        // The repeated 4 adds nothing to the combo, so three assignments give 2.
        foreach (int perfect in new[] { 4, 4, 9 })
            GameStatisticsManager.Perfect = perfect;
        Assert.Equal((2, "9", true), (display.combo, display.comboTxt!.Text, display.comboTxt.Active));
        GameStatisticsManager.Perfect = 0;
        Assert.Equal((0, false), (display.combo, display.comboTxt.Active));
    });

    [Fact]
    public void The_rank_bar_lines_the_bosses_up_by_strength_and_points_at_the_next() => PlayAt(level: 3, player =>
    {
        // The player gets exactly the strength of the third boss, so the slider must stop at point
        // 2 and the marker must stand at point 3.
        var (bar, bosses) = (GameUIManager.instance!.uiRank, DataManager.GameConfig.GetBossDatasByLevel(rank: 4));
        (User.level, User.rank, User.health, User.power) = (30, 4, bosses[2].health, bosses[2].damage);
        bar.Show();
        player.Wait(1);

        var shown = bar.points.Where(point => point.IsLive).Select(point => point.AnchorMin.X).ToList();
        Assert.Equal((DataManager.GameConfig.bossInRank, 0), (shown.Count, shown[0]));
        // Equality with the distinct, sorted positions means they strictly increase: no two bosses
        // share a place.
        Assert.Equal(shown.Distinct().Order(), shown);
        Assert.Equal(shown[2], bar.processSlider.Value, tolerance: .001f);
        Assert.Equal(bar.points[3].ScreenRect.Center.X, ((Widget)bar.currentBossTf).ScreenRect.Center.X, tolerance: .1f);
        Assert.Equal((bar.rankSprites[^1], bar.rankSprites[^1]), (bar.imgRankBegin.Sprite, bar.imgRankEnd.Sprite));
    });

    [Fact]
    public void The_battle_popup_presents_the_boss_and_starts_a_game() => PlayAt(level: 3, player =>
    {
        var popup = Scenes.Base.FindAll<PopupBattle>().Single();
        popup.Owner.Get<UIAnimation>()!.Show();
        player.See("DOUGHNUT");
        Assert.Equal(("1100", "185", "46"), (popup.txtReward.Text, popup.txtHealth.Text, popup.txtDamage.Text));

        player.Press("Fight");
        // The button is disabled at once, before the game has started, so a second press cannot
        // start another.
        Assert.False(popup.playBtn.Interactable);
        player.WaitUntil(() => GameStateManager.CurrentState == GameState.Play && !popup.Owner.Active);
    });
}
