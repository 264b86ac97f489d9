/*
 * Plays fashion contests from the gym to the stage and back, checking prizes, counters, music,
 * event log and scene changes. Most tests start on the stage through Play; PlayContest plays one
 * round and returns whether it was won, after which a button on the result panel leads on to the
 * next contest or LeaveContest to the gym. The picks decide the likely outcome: none for a loss,
 * quick ones on the theme for a win. AssertGymRuns and AssertMusicPlays hold the checks that
 * several endings share.
 */
using static RepsAndRunway.Tests.Gym;
using static RepsAndRunway.Tests.Stage;

namespace RepsAndRunway.Tests;

public class ContestTests
{
    private static int Wins => AchievementManager.GetMissionAchive(TypeAchie.WinFashionContest);

    /// <summary>
    /// The first win pays 10. The second pays nothing for a closed video and 50 for a whole one,
    /// and the loss pays nothing, which makes 60. All three contests count, but only two as wins.
    /// </summary>
    [Fact]
    public void Three_contests_in_a_row_pay_each_prize_once_and_all_count()
    {
        // The sandbox is held here, outside the play, because its event file is read after the
        // game has ended.
        using var sandbox = new Sandbox();
        sandbox.Play(player =>
        {
            player.GoOnStage();
            var (diamonds, contests) = (Trainee.diamond, Trainee.countWin);

            Assert.True(player.PlayContest());
            // The point is kept so that the second press hits the same spot even when the button
            // is on its way out; the prize must still be paid once.
            var collect = Sight.PointOn(Contests.Result.btnNothank)!.Value;
            player.Press(collect);
            player.Press(collect);
            player.AwaitContest();
            player.Wait(1);
            Assert.Equal(diamonds + 10, Trainee.diamond);

            Assert.True(player.PlayContest());
            player.Press("Multiply prize");
            player.CloseVideo();
            player.Wait(2);
            Assert.Equal(diamonds + 10, Trainee.diamond);
            player.Press("Multiply prize");
            player.WatchVideo();
            player.AwaitContest();

            Assert.False(player.PlayContest(Picks.None));
            Assert.False(Sight.CanPress("Collect prize"));
            player.LeaveContest();
            Assert.Equal((diamonds + 60, contests + 3, 2), (Trainee.diamond, Trainee.countWin, Wins));
            Assert.Equal(Util.Convert(diamonds + 60), Screen.dollaText.Text);
        });

        // Collecting or multiplying a prize is followed by "open" because it leads straight into
        // the next contest, while leaving after the loss is not.
        string[] expected =
        [
            "open", "tap_start", "victory", "open", "victory_collect_no", "open", "tap_start", "victory", "open", "victory_collect_x3",
            "open", "tap_start", "lose", "lose_backidle",
        ];
        // The spelling has to match the logged names, as lines without this prefix are filtered
        // out.
        const string Prefix = "catcalk_scene_";
        var logged = sandbox.Events("events.jsonl").Where(line => line.StartsWith(Prefix));
        // The event name is the first word of a line; the prefix is cut off it, which leaves a
        // word such as "open".
        Assert.Equal(expected, logged.Select(line => line.Split(' ')[0][Prefix.Length..]));
    }

    [Fact]
    public void A_loss_can_be_replayed_from_scratch_and_the_gym_runs_again_afterwards() => Play(
        player =>
        {
            int diamonds = Trainee.diamond;
            Assert.False(player.PlayContest(Picks.None));
            Assert.Equal((true, false), (You.isDeath, Rival.isDeath));
            player.Press("Replay contest");
            player.AwaitContest();
            // Both scores and the fallen state must be reset, or the replay would begin with the
            // result of the lost round.
            Assert.Equal((0, 0, false), (UiCatwalk.ScorePlayer, UiCatwalk.ScoreBot, You.isDeath));

            Assert.False(player.PlayContest(Picks.None));
            player.LeaveContest();
            Assert.Equal((diamonds, 0), (Trainee.diamond, Wins));
            AssertGymRuns(player, Gender.Boy);
        },
        Gender.Boy);

    [Fact]
    public void Leaving_before_the_start_counts_nothing() => Play(player =>
    {
        int contests = Trainee.countWin;
        Assert.Equal(Tracks.Stage, MusicManager.AudioClip!.Name);
        player.Press("Leave contest");
        player.Wait(1);
        // Leaving may bring up a video, so the checks wait until none is showing.
        player.WaitUntil(() => !Videos.IsShowing);
        Assert.Equal(contests, Trainee.countWin);
        AssertGymRuns(player, Gender.Girl);
    });

    [Fact]
    public void The_tutorial_cannot_leave_its_contest_and_ends_with_the_start() => Play(player =>
    {
        TutorialManager.IsTutorial = true;
        // The flag is set when the contest is already open, so the game is loaded again to make
        // the stage start as part of the tutorial.
        GameStateManager.LoadGame();
        player.Wait(.5f);
        player.AwaitContest();
        Assert.False(Sight.CanPress("Leave contest"));
        player.Press("Start contest");
        Assert.False(TutorialManager.IsTutorial);
    });

    [Fact]
    public void Quick_picks_on_the_theme_win_and_the_bars_hold_every_total() => Play(player =>
    {
        const int Played = 10;
        player.FrameSeconds = .1f;
        int won = 0;
        for (int contest = 0; contest < Played; contest++)
        {
            won += player.PlayContest() ? 1 : 0;
            // The higher score must be at least 1, so somebody has scored, and at most maxScore,
            // which keeps both totals within their bars.
            Assert.InRange(Math.Max(UiCatwalk.ScorePlayer, UiCatwalk.ScoreBot), 1, Config.maxScore);
            player.Press(Contests.Result.isWin ? "Collect prize" : "Replay contest");
            player.AwaitContest();
        }

        // Two losses in ten are tolerated, as a contest is not certain to be won even with quick
        // picks.
        Assert.InRange(won, 8, Played);
    });

    [Theory]
    [InlineData(Picks.QuickOnTheme, "Collect prize")]
    [InlineData(Picks.None, "Replay contest")]
    public void The_stage_music_plays_in_the_next_contest_too(Picks picks, string next) => Play(player =>
    {
        player.Wait(2);
        AssertMusicPlays(Tracks.Stage);
        player.PlayContest(picks);
        player.Press(next);
        player.AwaitContest();
        player.Wait(2);
        AssertMusicPlays(Tracks.Stage);
        player.Press("Leave contest");
        player.AwaitReturnToGym();
        player.Wait(2);
        AssertMusicPlays(Tracks.Gym);
    });

    /// <summary>
    /// Full volume is part of the check, so callers first wait two seconds for the music to settle.
    /// </summary>
    private static void AssertMusicPlays(string track) => Assert.Equal(
        (track, true, MusicManager.MaxVolume),
        (MusicManager.AudioClip!.Name, MusicManager.IsPlaying, MusicManager.AudioSourceReal!.Volume));

    [Fact]
    public void A_win_and_a_loss_dim_and_block_the_stage_behind_their_panel() => Play(player =>
    {
        foreach (var picks in (Picks[])[Picks.QuickOnTheme, Picks.None])
        {
            player.PlayContest(picks);
            // The point lies in the middle of the width at four fifths of the height. The dim
            // image has to be what is hit there, since that is what keeps presses from the stage.
            var above = Canvas.HitTest(new(Display.Size.X / 2, Display.Size.Y * .8f));
            Assert.Equal(Palette.Dim, Assert.IsType<Image>(above).Color);
            player.Press(Contests.Result.isWin ? "Collect prize" : "Replay contest");
            player.AwaitContest();
        }
    });

    [Fact]
    public void A_scene_is_swapped_behind_a_loading_cover_only_once_the_cover_is_whole() => Sandbox.PlayOnce(player =>
    {
        // A scene swapped under a cover that is still growing shows through it, made whole in one long frame.
        List<string> seen = [];
        // Notes the scene when the cover is still growing, or is shown but not yet at full scale.
        // It runs on each load and unload, and an empty list at the end means that every swap was
        // hidden.
        void Check(Scene scene)
        {
            var cover = UILoadGame.instance;
            if (cover.anim.Status == UIAnimStatus.IsAnimationShow || (cover.anim.IsShown && cover.Owner.LocalScale != Vector3.One))
                seen.Add(scene.Name);
        }

        // On a fast screen the bar creeps to its first mark before the cover has grown in.
        player.FrameSeconds = 1 / 144f;
        player.SetCareer(Stage.Level);
        player.EnterGym();
        // Hooked up only once the gym is entered, so the checks cover the changes between gym and
        // stage, after a loss as well as after a win.
        Scenes.SceneLoaded += Check;
        Scenes.SceneUnloaded += Check;
        player.EnterContest();
        player.PlayContest(Picks.None);
        player.LeaveContest();
        player.EnterContest();
        player.PlayContest();
        player.LeaveContest();

        Assert.Empty(seen);
    });

    /// <summary>
    /// Shows that the gym is really running and not merely visible: the hand moves within 0.3
    /// seconds, money grows by at least one income, and the booster counts down. About 3.3 of its
    /// 60 seconds have passed when it is read, hence the range from 56 to 58.
    /// </summary>
    private static void AssertGymRuns(Player player, Gender gender)
    {
        const int BoosterSeconds = 60;
        Screen.PostEvent(EventID.OnCompleteRewardx2Money, BoosterSeconds);
        // Single also fails if a second figure, for example one left from the stage, is still
        // live.
        var (figure, money) = (Scenes.FindLive<Figure>().Single(), Trainee.money);
        player.Wait(3);
        var hand = figure.LeftHand.LocalPosition;
        player.Wait(.3f);

        Assert.Equal((GymScene.Name, gender), (Scenes.Active.Name, figure.Gender));
        Assert.NotEqual(hand, figure.LeftHand.LocalPosition);
        Assert.True(Trainee.money >= money + Trainee.moneyincome && Trainee.moneyincome > 0);
        Assert.InRange(Trainee.TimeBooterX2, BoosterSeconds - 4, BoosterSeconds - 2);
        Assert.Equal((Tracks.Gym, true), (MusicManager.AudioClip!.Name, MusicManager.IsPlaying));
        Assert.False(Sight.CanPress("Start contest"));
    }
}
