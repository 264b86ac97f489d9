/*
 * Checks the gym's decor from the shop to the room: buying, unlocking by video, placing, the bonus
 * on income, and what survives a switch, a contest or a restart. OpenShop brings up a type's tab,
 * Cell finds an item's live cell there, and a press on its button should place the piece that
 * InRoom then names. Ownership and selection are stored for each character, so tests about lasting
 * state run two sessions in one sandbox. Most tests start from PlayAt, which gives a fixed level
 * and with it a balance to spend.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class DecorTests
{
    /// <summary>
    /// VideoItem is the index of the dumbbell that is paid for by watching two videos.
    /// </summary>
    private const int Level = 12, VideoItem = 2;

    private static readonly TypeDecor[] Types = Enum.GetValues<TypeDecor>();

    /// <summary>
    /// Shadows are left out so that a placed piece counts once and under its own name.
    /// </summary>
    private static IEnumerable<Model> RoomModels =>
        DecorManager.Instance!.Owner.FindAll<Model>().Where(model => model is not ContactShadow);

    /// <summary>The names of the pieces that stand in the room.</summary>
    private static string[] InRoom => [.. RoomModels.Where(model => model.IsLive).Select(model => model.Parent!.Name)];

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Every_piece_is_in_sight_in_the_gym_in_every_exercise_and_mostly_on_the_whole(Gender gender) =>
        Sandbox.PlayOnce(player =>
        {
            // Shares of each piece's surface that is on the screen, clear of the interface and in front of the athlete.
            const float Least = .25f, Usual = .5f;
            player.SetCareer(level: 30, gender);
            player.EnterGym();
            var athlete = Scenes.FindLive<Athlete>().Single();
            var pieces = Types.SelectMany(DecorManager.Instance!.GetDecorObject).ToList();
            // Keeps one share per exercise for each piece, for the average at the end.
            var shares = pieces.ToDictionary(piece => piece, _ => new List<float>());
            var hidden = new List<string>();
            foreach (var exercise in Trainee.exercieList)
            {
                Screen.PostEvent(EventID.OnChangeAnimation, exercise.ToMessage());
                player.Wait(1);
                var cover = new ScreenCover(Camera.Main!);
                // The athlete moves during an exercise, so its outline is added at four moments,
                // .6 seconds apart, before any piece is measured.
                for (int sample = 0; sample < 4; sample++)
                {
                    player.Wait(.6f);
                    cover.Add(athlete);
                }

                foreach (var piece in pieces)
                {
                    // A piece is active just while it is measured, so the pieces do not all stand
                    // in the room together.
                    piece.Active = true;
                    float share = cover.ShareInSight(piece);
                    piece.Active = false;
                    shares[piece].Add(share);
                    // Failures are collected and not asserted here, so one run names each piece
                    // and exercise that needs attention.
                    if (share < Least)
                        hidden.Add($"{exercise.animType}: {piece.Name} {share:P0}");
                }
            }

            // A piece may drop to a quarter in some exercises as long as it averages half over all
            // of them.
            var seldom = shares.Where(each => each.Value.Average() < Usual);
            hidden.AddRange(seldom.Select(each => $"{each.Key.Name} {each.Value.Average():P0} on the whole"));
            Assert.Empty(hidden);
        });

    [Fact]
    public void A_purchase_is_placed_with_a_shake_and_a_cheer_and_raises_the_income() => PlayAt(Level, player =>
    {
        int diamonds = Trainee.diamond;
        OpenShop(player, "Sandbag");
        var bag = Cell(1).decorData;
        var piece = DecorManager.Instance!.objDecorSandbag[1];
        // Taken before the purchase, because the shake changes the scale.
        var size = piece.LocalScale;

        player.Press(Cell(1).btnBuy);
        // Short enough to catch the piece in the middle of its shake.
        player.Wait(.1f);
        Assert.Equal(["Sandbag 1"], InRoom);
        Assert.NotEqual(size, piece.LocalScale);
        Assert.Equal("Idle_Happy", Scenes.FindLive<Athlete>().Single().Figure.Get<Animator>()!.Current.Name);
        Assert.Equal(($"{diamonds - bag.cost}", $"+{bag.percent}%"), (Screen.dollaText.Text, Screen.decorePecentBonusText.Text));
        Assert.Equal((1, 1), Progress());

        player.Press("Back to gym");
        player.Wait(1);
        Assert.Equal(size, piece.LocalScale);
        double money = Trainee.money;
        player.WaitUntil(() => Trainee.money > money);
        // The wait ends at the first payment, so the difference is one payment. Divided by the
        // plain income it gives the factor, for example 1.05 for a bonus of 5%.
        Assert.Equal(1 + bag.percent / 100, (Trainee.money - money) / Trainee.moneyincome, precision: 5);
    });

    [Fact]
    public void One_item_of_a_type_stands_at_a_time_and_an_owned_one_comes_back_for_nothing() => PlayAt(Level, player =>
    {
        OpenShop(player, "Rest");
        var size = DecorManager.Instance!.objDecorRest[0].LocalScale;
        player.Press(Cell(0).btnBuy);
        player.Press(Cell(1).btnBuy);
        Assert.Equal(["Rest 1"], InRoom);
        // The bonus is the second item's alone, since the first has left the room.
        Assert.Equal(Cell(1).decorData.percent, DecorManager.PercentIncome);

        int diamonds = Trainee.diamond;
        // The first item is owned by now, so its use button brings it back and the balance must
        // stay as it is.
        player.Press(Cell(0).btnUse);
        player.Wait(2);
        Assert.Equal(["Rest 0"], InRoom);
        Assert.Equal((diamonds, Cell(0).decorData.percent), (Trainee.diamond, DecorManager.PercentIncome));
        Assert.Equal((true, false, true), (Cell(0).buyComplete.Active, Cell(1).buyComplete.Active, Cell(1).btnUse.Active));

        // It was placed again while it still shook.
        Assert.Equal(size, DecorManager.Instance.objDecorRest[0].LocalScale);
    });

    [Fact]
    public void Only_videos_watched_to_the_end_count_and_the_count_outlasts_a_restart()
    {
        using var sandbox = new Sandbox();
        sandbox.Play(player =>
        {
            player.SetCareer(Level);
            player.EnterGym();
            OpenShop(player, "Dumbbell");
            player.Press("Watch for decor");
            // Closing the video early must not count, so after the full one that follows the label
            // shows 1/2.
            player.CloseVideo();
            player.Press("Watch for decor");
            player.WatchVideo();
            Assert.Equal(("1/2", false), (Cell(VideoItem).txtCountAds.Text, Cell(VideoItem).btnUse.Active));
            // The finished video already counts for the daily quest, while the achievement is
            // still at 0 because the item is not owned.
            Assert.Equal((0, 1), Progress());
        });
        sandbox.Play(player =>
        {
            // No career is set here, so the level, the balance and the watched video come from
            // what the first session saved.
            player.EnterGym();
            int diamonds = Trainee.diamond;
            OpenShop(player, "Dumbbell");
            player.Press("Watch for decor");
            player.WatchVideo();
            // The second video unlocks the item but does not place it. That takes the press below,
            // and it costs no diamonds.
            Assert.Empty(InRoom);

            player.Press("Place decor");
            Assert.Equal(["Dumbbell 2"], InRoom);
            Assert.Equal((diamonds, 1), (Trainee.diamond, Prefs.GetInt("IsUnlockDecorGirlDumbbell2")));
        });
    }

    [Fact]
    public void The_press_checks_the_balance_and_the_ownership_whatever_the_look() => PlayAt(Level, player =>
    {
        OpenShop(player, "Yoga Ball");
        var (cheap, dear) = (Cell(0), Cell(1));
        // The points are taken while both buttons can be seen, so the same spots can be pressed
        // later whatever the cells show by then.
        var (onCheap, onDear) = (Sight.PointOn(cheap.btnBuy)!.Value, Sight.PointOn(dear.btnBuy)!.Value);
        int left = dear.decorData.cost - 1;
        // Leaves one diamond too few for the dear item, while its cell still looks affordable.
        DataManager.SpendDiamond(Trainee.diamond - left);

        player.Press(onDear);
        Assert.False(dear.isLock, "The look has caught up, so the press proves nothing.");
        Assert.Equal((left, false), (Trainee.diamond, dear.decorData.isUnlocked));

        player.Press(onCheap);
        player.Press(onCheap);
        // Calls the handler directly after two presses. All three together must charge once, which
        // shows that ownership is checked in the handler and not just by hiding the button.
        cheap.Btn_Buy_Click();
        Assert.Equal((left - cheap.decorData.cost, true), (Trainee.diamond, dear.isLock));
        Assert.Equal((1, 1), Progress());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorial_s_ball_needs_no_diamonds(bool isGift) => PlayAt(Level, player =>
    {
        // Leaves a single diamond, which shows the difference between the two ways: the gift
        // leaves it alone, and the press in step 13 brings the balance to 0.
        DataManager.SpendDiamond(Trainee.diamond - 1);
        (TutorialManager.TutorialStep, TutorialManager.StepCurrent) = (isGift ? 14 : 13, 1);
        OpenShop(player, "Yoga Ball");
        if (isGift)
            Screen.PostEvent(EventID.OnTutorialBuyDecor);
        else
            player.Press(Cell(0).btnBuy);

        Assert.Equal(["YogaBall 0"], InRoom);
        Assert.Equal(isGift ? 1 : 0, Trainee.diamond);
    });

    [Fact]
    public void Badges_show_only_while_something_unowned_is_affordable() => PlayAt(Level, player =>
    {
        var entry = Screen.menuTabs[(int)MainTab.Decor].notificationIcon;
        static TypeDecor[] Badged() =>
            [.. Scenes.FindLive<ItemTabDecor>().Where(tab => tab.notification.Active).Select(tab => tab.typeDecor)];
        // Twice the ball's price less one buys the ball once and, as the badges show, nothing of
        // another type.
        DataManager.SpendDiamond(Trainee.diamond - (2 * DataManager.DecorAsset.cost_YogaBall[0] - 1));
        OpenShop(player, "Yoga Ball");
        Assert.True(entry.Active);
        Assert.Equal([TypeDecor.YogaBall], Badged());

        // What is left would buy the ball again.
        DataManager.AddDiamond(1);
        player.Press(Cell(0).btnBuy);
        // With the diamond added, exactly the price of the ball is left after the purchase. The
        // badge must go all the same, because the ball is now owned.
        Assert.False(entry.Active);
        Assert.Empty(Badged());
    });

    [Fact]
    public void Taps_earn_nothing_in_the_decor_view() => PlayAt(Level, player =>
    {
        var taps = Record(EventID.OnTapScreen);
        OpenShop(player, "Rest");
        player.Press(OpenFloor);
        Assert.Empty(taps);

        player.Press("Back to gym");
        // The same spot counts as a tap in the gym, so the silence before was due to the view and
        // not to the place.
        player.Press(OpenFloor);
        Assert.Single(taps);
    });

    [Fact]
    public void Each_character_has_a_room_of_their_own_after_a_switch_and_a_restart()
    {
        using var sandbox = new Sandbox();
        // Gives the boy a career too, so that the switch below has someone to switch to.
        sandbox.SaveCareer(Level, Gender.Boy);
        sandbox.Play(player =>
        {
            player.SetCareer(Level);
            player.EnterGym();
            Buy(player, ("Yoga Ball", 1), ("Dumbbell Rack", 0));
            // Both characters call the piece "YogaBall 1", so the mesh is what tells their balls
            // apart.
            var girlsBall = RoomModels.First(model => model.IsLive).Mesh;

            player.Press("Switch character");
            ExpectRoom(player, percent: 0);
            Buy(player, ("Yoga Ball", 1));
            Assert.NotSame(girlsBall, RoomModels.First(model => model.IsLive).Mesh);

            player.Press("Switch character");
            // The pieces' percentages add up to 7, and the boy's purchase must have changed
            // nothing here.
            ExpectRoom(player, percent: 7, "YogaBall 1", "DumbbellRack 0");
            Assert.Same(girlsBall, RoomModels.First(model => model.IsLive).Mesh);

            // Placed but not owned, which must be ignored.
            DecorManager.IsSelected(TypeDecor.Rest, 4);
        });
        sandbox.Play(player =>
        {
            player.EnterGym();
            // The Rest item selected at the end of the first session must not show up or add to
            // the bonus.
            ExpectRoom(player, percent: 7, "YogaBall 1", "DumbbellRack 0");
            player.Press("Switch character");
            ExpectRoom(player, percent: 4, "YogaBall 1");
        });
    }

    [Fact]
    public void The_room_and_the_shop_are_as_they_were_after_a_contest() => PlayAt(level: 18, player =>
    {
        Buy(player, ("Sandbag", 0));
        player.EnterContest();
        // The gym's manager is gone during the contest, so on the way back the room has to be
        // built again from what was stored.
        Assert.Null(DecorManager.Instance);
        player.PlayContest(Picks.None);
        player.LeaveContest();
        ExpectRoom(player, percent: 3, "Sandbag 0");

        Buy(player, ("Sandbag", 1));
        ExpectRoom(player, percent: 5, "Sandbag 1");
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Every_item_has_a_model_off_the_mat_and_the_levels_pay_for_the_finest(Gender gender) => Sandbox.PlayOnce(player =>
    {
        // The distance from the middle of the room that must stay free for the athlete.
        const float KeptClear = 1.2f;
        player.SetCareer(Level, gender);
        player.EnterGym();
        foreach (var item in Types.SelectMany(DataManager.DecorAsset.GetListDecorData))
        {
            // Posting the event places the item without going through the shop's cells and
            // buttons.
            Screen.PostEvent(EventID.OnBuyItemDecor, item);
            var piece = DecorManager.Instance!.GetDecorObject(item.typeDecor)[item.idDecor];
            // Ends the shake at its final scale. Otherwise the distances would be measured on a
            // distorted piece.
            Tween.Kill(piece, complete: true);
            var model = RoomModels.Single(each => each.Parent == piece);
            // Setting Y to 0 makes this the distance along the floor, so a high or overhanging
            // part counts like one on the ground.
            float nearest = model.Mesh!.Data.Positions.Min(point => (model.ToWorld(point) with { Y = 0 }).Length());
            Assert.True(nearest > KeptClear, $"{item.name} comes within {nearest} m of the middle.");
            Assert.IsType<Portrait>(item.icon.Texture.Source);
        }

        // Takes the last item of each type as its finest.
        int finest = Types.Sum(type => DataManager.DecorAsset.GetListDecorData(type)[^1].cost);
        var paying = Trainee.PlayerLevelList.Where(level => level.typeLevelReward == TypeLevelReward.Diamond);
        // The diamonds paid over all levels must cover these items together. The lower bound of 1
        // keeps costs of zero from passing.
        Assert.InRange(finest, 1, paying.Sum(level => level.value));
    });

    /// <summary>
    /// Finds live cells only, so the item's tab has to be open, and Single fails if two tabs show
    /// the same index.
    /// </summary>
    private static ItemDecor Cell(int index) => Scenes.FindLive<ItemDecor>().Single(cell => cell.decorData.idDecor == index);

    private static (int Achievement, int Quest) Progress() =>
        (AchievementManager.GetMissionAchive(TypeAchie.HaveDecorRoom), DailyQuestManager.GetMissionDailyQuest(TypeDailyQuest.BuyDecor));

    private static void OpenShop(Player player, string tab)
    {
        player.Press("Decor tab");
        player.Press(tab);
        // Gives the tab a frame to bring its cells up before a test looks for them.
        player.Step();
    }

    private static void Buy(Player player, params (string Tab, int Index)[] items)
    {
        foreach (var (tab, index) in items)
        {
            OpenShop(player, tab);
            player.Press(Cell(index).btnBuy);
            // Goes back after each purchase, so the next OpenShop starts from the gym again.
            player.Press("Back to gym");
        }
    }

    private static void ExpectRoom(Player player, float percent, params string[] pieces)
    {
        // Lets the room and the labels settle after a purchase, a switch or a change of scene.
        player.Wait(1);
        Assert.Equal(pieces, InRoom);
        // An empty room has no bonus, and then the bar must be hidden as well.
        Assert.Equal((percent, percent > 0), (DecorManager.PercentIncome, Screen.decoreBar.IsLive));
        Assert.Equal($"+{percent}%", Screen.decorePecentBonusText.Text);
    }
}
