/*
 * Plays whole contests and checks their order of events, timing, scoring, looks, foot placement
 * and camera. Play brings the player on stage first, except where the data must be changed before
 * the contestants are created. A total is made of twice the item points plus three times the sum
 * of the body and outfit marks, and several tests here work that out by hand. Times are in game
 * seconds, so the frame length decides how closely an event can hit its mark.
 */
using static RepsAndRunway.Tests.Stage;

namespace RepsAndRunway.Tests;

public class ShowTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    public void Each_choice_has_its_whole_time_before_the_judging_and_the_show_takes_a_minute(int framesPerSecond) => Play(player =>
    {
        player.FrameSeconds = 1f / framesPerSecond;
        List<(EventID Id, double At)> log = [];
        EventID[] watched =
        [
            EventID.OnShowUiChose, EventID.OnUseItem, EventID.OnHideObject,
            EventID.OnMarkScore, EventID.OnAddScoreProcess, EventID.OnCompleteCatwalk, EventID.OnDeath,
        ];
        foreach (var id in watched)
            CatwalkManager.Instance.Listen(id, () => log.Add((id, Time.Elapsed)));
        double start = Time.Elapsed;
        player.PlayContest(Picks.None);

        EventID[] choice = [EventID.OnShowUiChose, EventID.OnUseItem, EventID.OnHideObject];
        // The player is judged first and then the rival, each with three additions to the score.
        EventID[] judging = [EventID.OnMarkScore, .. Enumerable.Repeat(EventID.OnAddScoreProcess, 3), EventID.OnCompleteCatwalk];
        // The player picks nothing, so the one OnUseItem on each board is the rival's.
        Assert.Equal([.. choice, .. choice, .. choice, .. judging, .. judging, EventID.OnDeath], log.Select(entry => entry.Id));
        // The first nine entries are three boards of three events, from showing to hiding. Events
        // fall on frames, so the time may be off by one frame, with a little more for rounding:
        // about .09 seconds at 12 frames a second.
        Assert.All(log.Chunk(3).Take(3), each =>
            Assert.Equal(Config.timeChoseItemCatwalk, each[2].At - each[0].At, 1.1 * player.FrameSeconds));
        Assert.InRange(Time.Elapsed - start, 55, 65);
        Assert.Equal((0, 3), (You.GetCountItemUse(), Rival.GetCountItemUse()));
        // The 1 is the mark of the plain outfit.
        Assert.Equal(2 * Rival.GetScoreTotalItem() + 3 * (Rival.ScoreBody + 1), CatwalkManager.TotalScoreBot);
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void The_tables_keep_the_best_total_on_the_bar_and_no_picks_behind_the_worst_rival(Gender gender) => Play(
        _ =>
        {
            var table = DataManager.CatwalkAsset;
            int[][] rows = [table.scoreOutfit, table.scoreHart, table.scoreShoe];
            // The outfit's mark is its id plus one, so the plain outfit with id 0 still gives 1.
            int finestOutfit = DataManager.CharacterAsset.skinsList.Max(skin => skin.id) + 1;
            // The least a rival can gain by picking: the lowest score of each slot at the factor
            // 1.3, rounded down slot by slot, so a 10 counts as 13.
            int worstRivalsPicks = rows.Sum(row => (int)(1.3f * row.Min()));

            // The best pick is worth double its table score and item points count twice in the
            // total. If new table values exceed maxScore, the total no longer fits the bar.
            Assert.InRange(2 * rows.Sum(row => 2 * row.Max()) + 3 * (table.scoreBody.Max() + finestOutfit), 0, Config.maxScore);
            // Even with the finest outfit, a player who picks nothing must lose to a rival one
            // body level lower in the plain outfit. This holds the tables together: raising body
            // scores without item scores can break it.
            Assert.All(Enumerable.Range(1, table.scoreBody.Length - 1), level =>
                Assert.True(3 * (table.scoreBody[level] + finestOutfit) < 2 * worstRivalsPicks + 3 * (table.scoreBody[level - 1] + 1)));
        },
        gender);

    [Fact]
    public void A_tie_goes_to_the_player() => Play(player =>
    {
        var table = DataManager.CatwalkAsset;
        table.scoreBody = [1];
        // With no item points left, both totals are 3 * (1 + 1) = 6.
        table.scoreOutfit = table.scoreHart = table.scoreShoe = [0, 0, 0];

        Assert.True(player.PlayContest(Picks.None));
        Assert.Equal((6, 6), (CatwalkManager.TotalScorePlayer, CatwalkManager.TotalScoreBot));
        Assert.Equal((false, true), (You.isDeath, Rival.isDeath));
    });

    [Fact]
    public void The_developer_keys_work_only_in_debug_mode() => Play(player =>
    {
        foreach (var key in (Key[])[Key.Q, Key.C, Key.R])
            player.Key(key);
        // Leaves time for any effect of the keys to show before their absence is checked.
        player.Wait(7);
        Assert.Equal((false, false, UIAnimStatus.IsHide), (You.isBeginCatWalk, Rival.isDeath, Contests.Result.uIAnimation.Status));

        DebugMode.IsDebugMode = true;
        player.Key(Key.C);
        player.AwaitChoice();
        // Kept to show that the restart creates a new contestant and does not reuse this one.
        var before = You;
        player.Key(Key.R);
        player.Wait(.5f);
        player.AwaitContest();
        // A whole choice time passes after the restart. If the old contest's board had carried
        // over, it would be open or the rival would have picked by now.
        player.Wait(Config.timeChoseItemCatwalk);
        Assert.NotSame(before, You);
        Assert.Equal((false, 0), (Contests.Choice.Owner.Active, Rival.GetCountItemUse()));

        player.Key(Key.Q);
        // Nothing is picked, so the win is put down to the key.
        Assert.True(player.FinishContest(Picks.None));
    });

    [Fact]
    public void Contestants_wear_the_plain_outfit_on_materials_of_their_own_even_if_the_lists_were_empty() => Sandbox.PlayOnce(player =>
    {
        var table = DataManager.CatwalkAsset;
        // The lists must be empty before GoOnStage creates the contestants, which is why this test
        // does not use Play.
        foreach (var colour in Enum.GetValues<SkinColor>())
            table.GetListCatwalkData(TypeClotherCatwalk.OutFit, colour).Clear();
        player.GoOnStage();

        Assert.Same(table.texturesWhite[0], You.mtoutFits.Diffuse);
        // The rival's tone is drawn, so the plain outfit of any of the three tones will do.
        Assert.Contains(Rival.mtoutFits.Diffuse, (Texture?[])[table.texturesBlack[0], table.texturesWhite[0], table.texturesYellow[0]]);
        // With a shared material, dressing one contestant would repaint the other.
        Assert.NotSame(You.mtoutFits, Rival.mtoutFits);
        Assert.NotSame(You.mtShoeBoy, Rival.mtShoeBoy);
        Assert.Equal(Config.mucleBody + (Rival.isWin ? 1 : -1), Rival.lvMucleBody);
        Assert.Same(You.mucleBodys[Config.mucleBody], You.mucleBodys.Single(body => body.Active));
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void A_foot_on_the_floor_stays_where_it_is(Gender gender) => Play(
        player =>
        {
            const float OnFloor = .0005f;
            player.FrameSeconds = 1 / 60f;
            player.Press("Start contest");
            player.AwaitChoice();
            var foot = You.Owner.FindAll<Figure>().Single().LeftFoot;
            List<Vector3> path = [];
            for (int frame = 0; frame < 180; frame++, player.Step())
                path.Add(foot.ToWorld(Vector3.UnitZ * Rig.BallAhead));

            // A step counts as planted when the point is on the floor in both of two neighbouring
            // frames, which leaves out lifting and landing.
            var planted = path.Zip(path.Skip(1)).Where(step => step.First.Y < OnFloor && step.Second.Y < OnFloor).ToList();
            // At least a third of the 180 frames must be planted, or the check below could pass
            // with nothing to look at.
            Assert.InRange(planted.Count, path.Count / 3, path.Count);
            Assert.All(planted, step => Assert.InRange(Vector3.Distance(step.First, step.Second), 0, .002f));
        },
        gender);

    [Fact]
    public void Whoever_walks_or_wins_is_in_the_picture_between_the_bars_and_above_the_panels() => Play(player =>
    {
        void AssertFramed(CharacterCatWalk contestant, float fromHeight = 0, float toHeight = 1.8f)
        {
            // Both ends of the height range are projected, so the part of the body between them is
            // framed too.
            foreach (float height in (float[])[fromHeight, toHeight])
            {
                var point = Camera.Main!.ToScreen(contestant.Owner.Position + Vector3.UnitY * height);
                Assert.InRange(point.X, 140, 580);
                Assert.InRange(point.Y, 400, 1200);
            }
        }

        player.Press("Start contest");
        for (int board = 0; board < 3; board++)
        {
            player.AwaitChoice();
            player.Pick(Picks.QuickOnTheme);
            player.Wait(1.5f);
            // The close-up shows the part that was just dressed, so the heights to be framed
            // follow the item's slot.
            var (from, to) = Contests.Choice.itemChooses[0].catwalkData!.typeClotherCatwalk switch
            {
                TypeClotherCatwalk.Hart => (1.4f, 2),
                TypeClotherCatwalk.Shoe => (0, .4f),
                _ => (.5f, 1.7f),
            };
            AssertFramed(You, from, to);
            // Lets this board close, so that the next turn deals with a new one.
            player.WaitUntil(() => !Contests.Choice.isShowUiCatwalk);
        }

        player.Wait(2);
        AssertFramed(You);
        player.WaitUntil(() => Rival.isBeginCatWalk);
        // Puts the check near the middle of the rival's walk.
        player.Wait(Config.timeCatwalk / 2 + 2);
        AssertFramed(Rival);
        Assert.True(player.FinishContest(Picks.None));
        AssertFramed(You);
    });

    [Fact]
    public void A_close_up_returns_to_the_moving_shot_unless_another_shot_came() => Play(player =>
    {
        var shots = Gym.Record(EventID.OnChangeCameraCatwalk);
        Post(EventID.OnChangeCameraCatwalk, CamChange.CamItemHart);
        player.Wait(1.5f);
        Post(EventID.OnChangeCameraCatwalk, CamChange.CamItemShoe);
        // A close-up returns after more than 1.5 and at most 2.2 seconds. The shoe shot cancels
        // the hat's pending return, so CamMoveCatwalk is recorded once.
        player.Wait(2.2f);
        Post(EventID.OnChangeCameraCatwalk, CamChange.CamItemOutfit);
        player.Wait(.5f);
        Post(EventID.OnChangeCameraCatwalk, CamChange.CamAtack);
        // Long enough for the outfit's return to fall due. It must not replace the newer CamAtack.
        player.Wait(3);

        Assert.Equal(
            [CamChange.CamItemHart, CamChange.CamItemShoe, CamChange.CamMoveCatwalk, CamChange.CamItemOutfit, CamChange.CamAtack],
            shots);
    });
}
