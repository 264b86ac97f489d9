/*
 * Tests the boosters of the gym: the flyers and pickups that offer them, the video that pays for
 * them, the bars that count them down, and how they fare under popups, lessons, contests, a change
 * of character and a restart. Most tests go through Play or Gym.PlayAt, which enter the gym at a
 * level before the script runs. They then catch an item or post the granting event with a number
 * of seconds, let game time pass, and compare the time left, the bars and the events recorded.
 * Tolerances allow for the frames that pass between an act and the look at it.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The controller's list has auto tap first and double income second. Both properties read the
    /// live controller, so they can be used only once it exists.
    /// </summary>
    private static UIBooterItem AutoTapBar => UIBooterController.instance!.uIBooterItems[0];

    private static UIBooterItem DoubleIncomeBar => UIBooterController.instance!.uIBooterItems[1];

    private static UIAnimation Offer => PopupAdsController.instance!.anim;

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void The_bars_leave_the_athletes_hands_feet_and_head_in_sight_in_every_exercise(Gender gender) => Sandbox.PlayOnce(player =>
    {
        player.SetCareer(level: 30, gender);
        player.EnterGym();
        var figure = Scenes.FindLive<Figure>().Single();
        // The first booster is still running when the second is granted, so the second round
        // checks the exercises with both bars up.
        foreach (var booster in (EventID[])[EventID.OnCompleteRewardx2Money, EventID.OnCompleteRewardAuto])
        {
            Screen.PostEvent(booster, 600);
            foreach (var exercise in Trainee.exercieList)
            {
                Screen.PostEvent(EventID.OnChangeAnimation, exercise.ToMessage());
                // Six looks a quarter of a second apart follow 1.5 seconds of each exercise, since
                // a limb may pass under a bar for only part of the movement.
                for (int sample = 0; sample < 6; sample++)
                {
                    player.Wait(.25f);
                    var bars = UIBooterController.instance!.uIBooterItems.Where(bar => bar.Owner.IsLive)
                        .Select(bar => ((Widget)bar.Owner).ScreenRect);
                    var limbs = (SceneObject[])[figure.LeftFoot, figure.RightFoot, figure.LeftHand, figure.RightHand, figure.Head];
                    // Each limb counts as one point, its position projected onto the screen, and
                    // not by its outline.
                    var covered = limbs.Where(limb => bars.Any(bar => bar.Contains(Camera.Main!.ToScreen(limb.Position))));
                    // Comparing names and not objects makes a failure list which limb is hidden in
                    // which exercise.
                    Assert.Empty(covered.Select(limb => $"{exercise.animType} {limb.Name}"));
                }
            }
        }
    });

    [Fact]
    public void Each_flyer_pays_what_its_offer_promises_once() => Play(player =>
    {
        player.CatchFlyer(TypeRewardVideoAd.x2Money);
        Assert.Null(Boosters.Flyer);
        // Two minutes at double income are worth 2 * 120 = 240 seconds of the plain one.
        player.See($"earn {Util.Convert(Trainee.moneyincome * 240)} in two minutes");
        Accept(player);
        Assert.Equal(120, Trainee.TimeBooterX2, tolerance: 1);

        player.CatchFlyer(TypeRewardVideoAd.Autotab);
        player.See("a whole minute");
        Accept(player);
        Assert.Equal(60, Trainee.TimeBooterAutoTab, tolerance: 1);
        // Both boosters must have run out before the next offer, because automatic taps and
        // doubled income would add to the sum that is measured below.
        player.WaitUntil(() => !GameCoreManager.instance!.autotab && GameCoreManager.instance.multiply == 1, limit: 120);

        player.CatchFlyer(TypeRewardVideoAd.Income300s);
        player.See($"Collect {Util.Convert(Trainee.moneyincome * 300)} ");
        Assert.Equal(300, player.IncomeSecondsPaidBy(() => Accept(player)), precision: 3);
        Assert.Equal(UIAnimStatus.IsHide, Offer.Status);
        // Accept double-clicks the offer, so a count of one for each kind shows that the second
        // click was not taken as another use.
        TypeAchie[] counted = [TypeAchie.UseX2MoneySpeed, TypeAchie.UseAutoTap, TypeAchie.ReceiveInstantMoney];
        Assert.All(counted, type => Assert.Equal(1, AchievementManager.GetMissionAchive(type)));
    });

    [Fact]
    public void Only_a_whole_video_pays_and_it_extends_a_booster_that_the_tutorial_would_replace() => Play(player =>
    {
        var granted = Record(EventID.OnCompleteRewardAuto);
        player.CatchPickup(TypeRewardVideoAd.Autotab);
        player.Press("Get booster");
        // The first try closes the video early and the second finds no ad to show; neither may
        // grant anything.
        player.CloseVideo();
        Videos.Network.HasAds = false;
        player.Press("Get booster");
        player.See("Video Reward not ready");
        Assert.Empty(granted);

        Videos.Network.HasAds = true;
        player.Wait(10);
        player.Press("Get booster");
        // The condition also sets the time left, again at each check, so that it is known when the
        // grant arrives. A minute on top of 30.7 seconds makes 90.7, which the event carries as
        // the whole number 90, or 89 if a little more time has passed.
        player.WaitUntil(() =>
        {
            Trainee.TimeBooterAutoTab = 30.7f;
            return granted.Count > 0;
        });

        player.Wait(1);
        Screen.PostEvent(EventID.OnBooter, new Booter(BooterType.AutoTap, 2));
        player.Wait(1);
        Screen.PostEvent(EventID.OnRewardItemTutorial, new Booter(BooterType.AutoTap, 2));
        player.WaitUntil(() => Offer.Status == UIAnimStatus.IsHide);
        // Collection demands exactly two grants. The video adds to the time that was left, while
        // the tutorial grants a flat 60 although time still remains.
        Assert.Collection(granted, video => Assert.InRange((int)video!, 89, 90), lesson => Assert.Equal(60, lesson));
    });

    [Fact]
    public void A_flyer_behind_a_popup_is_not_caught_and_a_lesson_parks_it() => Play(player =>
    {
        // The comparison is false while there is no flyer, so this waits for one to appear and to
        // come far enough into view to be pressed.
        player.WaitUntil(() => Boosters.Flyer?.OnScreen().X < 400, limit: 20);
        player.Press("Weight");
        player.Wait(.5f);
        // The popup lies over the flyer here, so the press must not reach it; the status checked
        // further down shows that no offer opened.
        player.Press(Boosters.Flyer!.OnScreen());
        player.Press("Close Weight");
        player.Wait(.5f);
        player.Press(new Vector2(620, 560));
        Assert.Equal(UIAnimStatus.IsHide, Offer.Status);

        // The two numbers mark the border: the flyer stays out for 10 and is taken away for 11.
        Screen.PostEvent(EventID.OnShowTutorial, 10);
        Assert.NotNull(Boosters.Flyer);
        Screen.PostEvent(EventID.OnShowTutorial, 11);
        Assert.Null(Boosters.Flyer);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void Flyers_and_pickups_come_every_35_seconds_and_keep_clear_of_the_buttons(int level) => Play(
        player =>
        {
            List<double> flights = [], glides = [];
            // Taken once, before the first flight, on the footing that the buttons stay where they
            // are.
            var buttons = Sight.Pressable().Select(control => control.ScreenRect).ToList();
            var (flying, gliding) = (false, false);
            while (flights.Count < 5)
            {
                player.Step();
                Watch(Boosters.Flyer?.OnScreen(), ref flying, flights);
                Watch(Boosters.Pickup?.Owner.Position.AsVector2(), ref gliding, glides);
            }

            // Five starts enclose four intervals, hence 4 * 35 = 140 seconds from first to last.
            // The pickups are measured over three intervals, so four of them must have started by
            // then.
            Assert.Equal(4 * 35, flights[4] - flights[0], tolerance: 1);
            Assert.Equal(3 * 35, glides[3] - glides[0], tolerance: 1);

            // Called on each frame with the item's place, or null while it is away. A start is
            // noted only on the change from away to out, which wasOut remembers between calls.
            void Watch(Vector2? point, ref bool wasOut, List<double> starts)
            {
                const float Reach = 40;
                if (point is { } at)
                {
                    // The distance to the nearest point of the button, zero when inside it, must
                    // not fall below Reach.
                    Assert.DoesNotContain(buttons, button => Vector2.Distance(at, Vector2.Clamp(at, button.Min, button.Max)) < Reach);
                    // On its first frame an item must be more than Reach beyond the left or right
                    // edge: an X of -41 passes and -39 fails.
                    Assert.True(wasOut || at.X < -Reach || at.X > Display.Size.X + Reach, $"It appeared at {at}, in plain view.");
                    if (!wasOut)
                        starts.Add(Time.Elapsed);
                }

                wasOut = point is not null;
            }
        },
        level);

    [Fact]
    public void The_tutorial_decides_which_pickups_come_and_no_flyer_starts_in_its_middle() => PlayAt(15, player =>
    {
        player.FrameSeconds = .1f;
        (int Step, int Part, int Kinds)[] cases = [(7, 2, 0), (8, 1, 0), (11, 0, 0), (9, 2, 1), (10, 0, 2), (12, 0, 3)];
        foreach (var (step, part, kinds) in cases)
        {
            // Clears what the case before left out. The tutorial's place has to be set before the
            // next event, which calls the pickups for that place.
            Screen.PostEvent(EventID.OnStopAllItemReward);
            (TutorialManager.TutorialStep, TutorialManager.StepCurrent) = (step, part);
            Screen.PostEvent(EventID.OnLoadItemReward);
            HashSet<ItemRewardAds> seen = [];
            // Twelve looks nine seconds apart span 108 seconds, enough for three pickups at one in
            // 35 seconds. The set counts a pickup that returns only once, so its size is the
            // number of kinds.
            for (int look = 0; look < 12; look++)
            {
                player.Wait(9);
                Assert.Null(Boosters.Flyer);
                if (Boosters.Pickup is { } pickup)
                    seen.Add(pickup);
            }

            // The step stands on both sides only so that a failure names the case.
            Assert.Equal((step, kinds), (step, seen.Count));
        }
    });

    [Theory]
    [InlineData("Decor tab", "Back to gym")]
    [InlineData("Wardrobe tab", "Close Wardrobe")]
    public void Bars_and_pickups_carry_on_after_a_visit_elsewhere(string there, string back) => Play(player =>
    {
        // Five seconds run out during the visit and 200 do not. After 45 seconds away and one
        // back, 154 of 200 are left, which is the fill of .77 expected below.
        Screen.PostEvent(EventID.OnCompleteRewardAuto, 5);
        Screen.PostEvent(EventID.OnCompleteRewardx2Money, 200);
        player.Press(there);
        player.Wait(45);
        player.Press(back);
        player.Wait(1);
        Assert.False(AutoTapBar.Owner.IsLive);
        Assert.Equal(.77f, DoubleIncomeBar.fillImage.Fill, tolerance: .02f);
        player.WaitUntil(() => Boosters.Pickup?.Owner.Position.X is > 200 and < 500, limit: 40);
    });

    [Theory]
    [InlineData("Decor tab", "Back to gym")]
    [InlineData("Wardrobe tab", "Close Wardrobe")]
    public void What_flies_and_drips_in_the_gym_stays_under_a_screen_that_covers_it(string there, string back) => Play(player =>
    {
        // Gathers what can be seen of the flyers, the pickups and the sweat. Only live models and
        // images and playing particles count, so an item that exists but is hidden does not.
        static IEnumerable<SceneObject> Shown() =>
            Scenes.FindLive<ItemFlyOnScreen>().SelectMany(flyer => flyer.Owner.FindAll<Model>()).Where(model => model.IsLive).Cast<SceneObject>()
                .Concat(Scenes.FindLive<ItemRewardAds>().SelectMany(pickup => pickup.Owner.FindAll<Image>()).Where(image => image.IsLive))
                .Concat(Scenes.FindLive<ParticleSystem>().Where(drops => drops.Name == "Sweat" && drops.IsPlaying));

        Screen.PostEvent(EventID.OnCompleteRewardAuto, 200);
        // Both must be out at the same moment, or the empty list under the other screen would
        // prove little.
        player.WaitUntil(() => Boosters.Flyer is not null && Boosters.Pickup is not null, limit: 20);
        player.Press(there);
        player.Wait(1);
        Assert.Empty(Shown());
        player.Press(back);
        player.Wait(1);
        Assert.NotEmpty(Shown());
    });

    [Fact]
    public void Nothing_flies_in_a_contest_and_everything_comes_back_after_it() => Play(
        player =>
        {
            Screen.PostEvent(EventID.OnCompleteRewardx2Money, 200);
            player.WaitUntil(() => Boosters.Pickup is not null, limit: 15);
            player.EnterContest();
            // Forty seconds are longer than the 35 between two items, so one would have been due
            // if they still came in the contest.
            Assert.False(player.TryWaitUntil(() => Boosters.Pickup is not null || Boosters.Flyer is not null, limit: 40));

            player.Press("Leave contest");
            player.CatchPickup(TypeRewardVideoAd.Income300s);
            player.Press("No thanks");
            player.CatchFlyer(TypeRewardVideoAd.Autotab);
            Assert.True(DoubleIncomeBar.Owner.IsLive);
        },
        level: 18);

    [Fact]
    public void Bars_follow_the_chosen_character_and_the_last_to_end_calls_the_pickups() => PlayAt(15, player =>
    {
        player.FrameSeconds = .05f;
        Screen.PostEvent(EventID.OnCompleteRewardAuto, 90);
        Screen.PostEvent(EventID.OnCompleteRewardx2Money, 60);
        Assert.Equal((1, "1min 30sec"), (AutoTapBar.fillImage.Fill, AutoTapBar.timeText.Text));
        // Half of the 90 seconds pass, so the bar must stand at half.
        player.Wait(45);
        Assert.Equal(.5f, AutoTapBar.fillImage.Fill, tolerance: .02f);

        player.Press("Switch character");
        // The other character has no boosters, so both bars are hidden. These 20 seconds must not
        // count for the first one: 45 were left, and one second after the return 44 are expected,
        // not 24.
        player.Wait(20);
        Assert.False(AutoTapBar.Owner.IsLive || DoubleIncomeBar.Owner.IsLive);

        player.Press("Switch character");
        player.Wait(1);
        Assert.Equal(44, Trainee.TimeBooterAutoTab, tolerance: 2);
        Assert.True(AutoTapBar.Owner.IsLive && DoubleIncomeBar.Owner.IsLive);

        // Double income has about 14 seconds left and auto tap about 44. The end of the first must
        // not call the pickups while the other still runs; the end of the second must, once.
        var calls = Record(EventID.OnLoadItemReward);
        player.WaitUntil(() => !DoubleIncomeBar.Owner.IsLive, limit: 16);
        Assert.Empty(calls);
        player.WaitUntil(() => !AutoTapBar.Owner.IsLive, limit: 32);
        Assert.Single(calls);
    });

    [Fact]
    public void A_shorter_grant_leaves_double_income_its_longer_time() => Play(player =>
    {
        Screen.PostEvent(EventID.OnCompleteRewardx2Money, 1000);
        Screen.PostEvent(EventID.OnRewardItemTutorial, new Booter(BooterType.X2Income, 2));
        Screen.PostEvent(EventID.OnCompleteRewardx2Money, 120);
        // Longer than the 120 seconds of the last grant. Had either shorter grant replaced the
        // first, double income would be over by now; instead 1000 - 150 = 850 remain.
        player.Wait(150);
        Assert.Equal(850, Trainee.TimeBooterX2, tolerance: 2);
        Assert.Equal(2, GameCoreManager.instance!.multiply);
    });

    [Theory]
    [InlineData(300, 700, 200)]
    [InlineData(-3600, 1000, 500)]
    public void Boosters_outlast_a_restart_less_the_time_away(int secondsAway, float doubleIncome, float autoTap)
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(15);
        sandbox.Play(player =>
        {
            player.EnterGymWithBoosters();
            Screen.PostEvent(EventID.OnCompleteRewardx2Money, 1000);
            Screen.PostEvent(EventID.OnCompleteRewardAuto, 500);
        });
        // The time away is taken off, so 300 seconds leave 700 of 1000 and 200 of 500. A clock set
        // back by an hour takes nothing off and adds nothing either.
        sandbox.Now += TimeSpan.FromSeconds(secondsAway);

        sandbox.Play(player =>
        {
            player.EnterGymWithBoosters();
            Assert.Equal(doubleIncome, Trainee.TimeBooterX2, tolerance: 5);
            Assert.Equal(autoTap, Trainee.TimeBooterAutoTab, tolerance: 5);
            Assert.True(GameCoreManager.instance!.multiply == 2 && GameCoreManager.instance.autotab);
            Assert.True(AutoTapBar.Owner.IsLive && DoubleIncomeBar.Owner.IsLive);
            // Still one after the restart: a booster brought back from the save is not counted as
            // a new use.
            Assert.Equal(1, AchievementManager.GetMissionAchive(TypeAchie.UseAutoTap));
        });
    }

    [Fact]
    public void A_new_player_sees_the_bars_in_the_first_session() => Sandbox.PlayOnce(player =>
    {
        // Entered without a career and without the helper for boosters that the other tests use,
        // so the bars must work in a save that has just been made.
        player.EnterGym();
        Screen.PostEvent(EventID.OnCompleteRewardAuto, 45);
        player.See("45sec");
    });

    /// <summary>
    /// Double-clicks so that an offer which pays per click would show in the sums, then watches the
    /// video to its end, since one closed early pays nothing.
    /// </summary>
    private static void Accept(Player player)
    {
        player.DoubleClick("Get booster");
        player.WatchVideo();
    }

    /// <summary>
    /// Runs a script in the gym at 20 frames a second. The career has to be set before the gym is
    /// entered.
    /// </summary>
    private static void Play(Action<Player> script, int level = 15) => Sandbox.PlayOnce(player =>
    {
        player.FrameSeconds = .05f;
        player.SetCareer(level);
        player.EnterGymWithBoosters();
        script(player);
    });
}
