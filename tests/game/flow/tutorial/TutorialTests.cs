/*
 * Tests the tutorial as a whole and lesson by lesson. A test puts the save at a lesson with
 * SetLesson or StartAt, waits for the hand, acts by pointer or posts an event, and reads the
 * lesson and part from Learner.Progress or TutorialManager. Gym.Record gathers an event's payloads
 * from the moment it is called, so it comes before the act it is to witness. Levelplayer counts
 * from zero, which is why the tests add one to compare it with the levels shown to the player.
 */
namespace RepsAndRunway.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_every_step_at_its_level_to_the_catwalk() => Sandbox.PlayOnce(player =>
    {
        SaveUtils.SaveGender = (int)Gender.Boy;
        player.EnterGym(skipTutorial: false);
        player.See("Hello, I'm Vincent. I want to be Great Model.");
        // The first lesson is under way already, so its level is entered by hand and the loop
        // below skips that lesson.
        List<int> levels = [1];
        var (gifts, introduced) = (Gym.Record(EventID.OnRewardItemTutorial), Gym.Record(EventID.OnShowDialogTutorial));

        // Relies on the enum listing the lessons in the order of play: a lesson that is passed
        // over or comes out of turn leaves the wait unfulfilled. Each entry of levels is the level
        // at which a lesson began, such as 4 for AutoTap and 10 for Decor.
        foreach (var lesson in Enum.GetValues<Lesson>().Skip(1))
        {
            player.PlayUntil(() => TutorialManager.CurrentLesson == lesson);
            levels.Add(Gym.Trainee.Levelplayer + 1);
        }

        // The last lesson ends by leaving the gym, so it shows as a state other than Idle and not
        // as a further lesson.
        player.PlayUntil(() => GameStateManager.CurrentState != GameState.Idle);
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 3, 4, 5, 5, 8, 9, 10, 11, 12, 14, 18], levels);
        Assert.Equal(Gender.Boy, Gym.Trainee.gender);
        Assert.Equal([BooterType.AutoTap, BooterType.InstantMoney, BooterType.X2Income], gifts.Select(gift => ((Booter)gift!).booterType));
        Assert.Equal(
            [TypeDialogTutorial.OnlineGift, TypeDialogTutorial.DailyQuest, TypeDialogTutorial.Achievement, TypeDialogTutorial.DailyReward],
            introduced.Cast<TypeDialogTutorial>());
        Assert.Equal(2, Gym.Trainee.itemUpgrades[0].level);
        Assert.True(DataManager.DecorAsset.GetListDecorData(TypeDecor.YogaBall)[0].isUnlocked);
    });

    [Theory]
    [InlineData(Lesson.Gifts)]
    [InlineData(Lesson.OtherCharacter)]
    [InlineData(Lesson.Decor)]
    public void The_hand_leaves_the_words_on_what_it_points_at_readable(Lesson lesson) => Sandbox.PlayOnce(player =>
    {
        player.StartAt(lesson);
        player.AwaitHand();
        var panel = TutorialManager.Instance.Owner.FindAll<TutorialPanel>().Single(panel => panel.IsLive);
        // Labels that are hidden or empty have nothing to cover, so they are left out.
        var words = panel.Points!()!.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0).ToList();
        // Assert.All passes on an empty list, so without this line the check below could succeed
        // without looking at anything.
        Assert.NotEmpty(words);
        // Six looks, .15 seconds apart, catch the hand at different points of its movement.
        for (int moment = 0; moment < 6; moment++)
        {
            var hand = Pupil.Hand!.FindAll<Icon>().Single();
            Assert.All(words, label => Assert.False(Covers(hand, label.ScreenRect), $"The hand hides \"{label.Text}\""));
            player.Wait(.15f);
        }

        // Keeping off the words is not enough: the hand must still point at something that can be
        // pressed and that moves the lesson on.
        Assert.True(player.FollowHand());
        player.Wait(.5f);
        Assert.NotEqual((lesson, 0), Learner.Progress);
    });

    [Fact]
    public void The_friend_to_meet_is_shown_within_the_speech() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.OtherCharacter);
        player.AwaitHand();
        player.Wait(.5f);
        var speech = TutorialManager.Instance.Owner.FindAll<Speech>().Single(speech => speech.IsLive).ScreenRect;
        var face = UITutorial.instance.iconGender.ScreenRect;
        // The intersection equals the face only if the face lies wholly inside the speech.
        Assert.Equal(face, face.Intersect(speech));
    });

    [Fact]
    public void Only_the_lit_control_takes_a_press_and_holding_it_buys_four_times() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.Exercise);
        player.AwaitHand();
        var purchases = Gym.Record(EventID.OnUpgrateExTutorial);
        // Assert.Single proves that nothing else on the screen can be pressed. The centres are
        // compared, not the widgets themselves.
        Assert.Equal(Gym.Rows[0].upgradeButton.ScreenRect.Center, Assert.Single(Sight.Pressable()).ScreenRect.Center);

        player.Hold(Pupil.Hand!.Aim, seconds: 1.5f);
        Assert.Equal(4, purchases.Count);
        Assert.Equal((Lesson.Exercise, 1), Learner.Progress);
    });

    [Fact]
    public void Holding_the_character_still_is_no_turn_and_a_drag_is() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.Turning);
        player.AwaitHand();
        var turns = Gym.Record(EventID.OnCompleteTutorialDrag);
        // Both gestures start from this same point, so only the 150 units of sideways movement set
        // them apart.
        Vector2 onCharacter = new(360, 760);

        player.Hold(onCharacter, seconds: 1);
        Assert.Empty(turns);
        player.Drag(onCharacter, onCharacter + new Vector2(150, 0), seconds: 1);
        Assert.NotEmpty(turns);
    });

    [Fact]
    public void The_upgrades_lesson_makes_up_the_money_it_needs() => Sandbox.PlayOnce(player =>
    {
        player.SetLesson(Lesson.Upgrades);
        // The purse is emptied after SetLesson and before the gym is entered, which is why
        // StartAt, doing both in one call, is not used here.
        Gym.Trainee.money = 0;
        player.EnterGym(skipTutorial: false);
        player.AwaitHand();
        player.Wait(.2f);
        // The upper bound leaves room for what comes in while the script waits: up to twice
        // moneyincome on top of the 2000.
        Assert.InRange(Gym.Trainee.money, 2000, 2000 + 2 * Gym.Trainee.moneyincome);
    });

    [Fact]
    public void With_nothing_affordable_the_speech_offers_the_way_on() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.Upgrades);
        player.DoAsShown();
        // Income is stopped before the purse is emptied; otherwise it could fill again and make an
        // upgrade affordable, and the speech would have no need to offer "Next".
        player.StopIncome();
        Gym.Trainee.money = 0;
        player.Press("Next");
        player.DoAsShown();
        Assert.Equal((Lesson.Upgrades, 3), Learner.Progress);
    });

    [Fact]
    public void A_booster_can_be_caught_only_once_it_has_landed_and_taps_earn_meanwhile() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.AutoTap);
        var (offers, taps) = (Gym.Record(EventID.OnBooter), Gym.Record(EventID.OnTapScreen));
        player.Wait(9);
        // At nine seconds the booster is still on its way down. The press on it must open no offer
        // but count as an ordinary tap.
        player.Press(Sight.Controls("Tutorial booster").Single().ScreenRect.Center);
        Assert.Empty(offers);
        Assert.Single(taps);

        // Waits for the hand, and so for the landing, before it presses; the same booster now
        // leads to the offer.
        player.DoAsShown();
        player.Press("FREE");
        Assert.Equal(new Booter(BooterType.AutoTap, 2), Assert.Single(offers));
        Assert.True(GameCoreManager.instance!.autotab);
        Assert.False(Videos.IsShowing);
    });

    [Fact]
    public void The_overlay_steps_aside_for_a_popup_and_an_ad_card_and_then_comes_back() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.Gifts);
        player.AwaitHand();
        // Posted by hand to bring up a popup in the middle of the lesson. The hand must be gone
        // while the popup and the video are in front.
        Gym.Screen.PostEvent(EventID.OnMaxUpgrade);
        player.Press("Collect x2");
        Assert.Null(Pupil.Hand);
        player.WatchVideo();

        player.DoAsShown();
        Assert.Equal((Lesson.Gifts, 1), Learner.Progress);
    });

    [Fact]
    public void A_level_that_opens_two_things_skips_neither_lesson() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.Upgrades);
        // Moves the gifts to level 4, where AutoTap opens as well, so that one level-up opens two
        // lessons at once.
        DataManager.GameConfig.lvOnlineGift = 4;
        player.PlayUntil(() => TutorialManager.CurrentLesson > Lesson.Upgrades && Pupil.Hand is not null);
        player.See("Gifts arrive");
        player.PlayUntil(() => TutorialManager.CurrentLesson > Lesson.Gifts);
        // AutoTap is reached with the level still at 4, so the gifts lesson was played in between
        // and no further level was needed.
        Assert.Equal((Lesson.AutoTap, 4), (TutorialManager.CurrentLesson, Gym.Trainee.Levelplayer + 1));
    });

    [Fact]
    public void The_way_back_is_shown_until_the_player_chooses_to_stay() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.OtherCharacter);
        player.DoAsShown();
        player.See("press Switch to go back");
        Assert.Equal(Gender.Boy, Gym.Trainee.gender);

        // Buying an upgrade for the new character counts as the choice to stay, so the hand
        // towards the switch must disappear and the boy must still be in play at the next lesson.
        player.Press("Upgrade 1");
        player.Step();
        Assert.Null(Pupil.Hand);
        player.PlayUntil(() => TutorialManager.CurrentLesson == Lesson.DoubleIncome);
        Assert.Equal((Gender.Boy, 9), (Gym.Trainee.gender, Gym.Trainee.Levelplayer + 1));
    });

    [Fact]
    public void A_lesson_that_is_ahead_of_the_save_waits_for_its_level() => Sandbox.PlayOnce(player =>
    {
        player.SetLesson(Lesson.DoubleIncome);
        // SetLesson makes a save that fits DoubleIncome, which begins at level 9. Moving only the
        // step to Decor puts the lesson one level ahead, and no hand may show until level 10.
        TutorialManager.TutorialStep = (int)Lesson.Decor;
        player.EnterGym(skipTutorial: false);
        player.Wait(2);
        Assert.Null(Pupil.Hand);

        player.PlayUntil(() => Pupil.Hand is not null);
        Assert.Equal((Lesson.Decor, 10), (TutorialManager.CurrentLesson, Gym.Trainee.Levelplayer + 1));
    });

    [Fact]
    public void After_the_quests_only_a_level_up_moves_on() => Sandbox.PlayOnce(player =>
    {
        // The save is made for Achievements and the progress is then set back to the end of
        // Quests. The level already suffices for the next lesson, yet nothing may move until the
        // event below is posted.
        player.SetLesson(Lesson.Achievements);
        (TutorialManager.TutorialStep, TutorialManager.StepCurrent) = ((int)Lesson.Quests, 1);
        player.EnterGym(skipTutorial: false);
        player.Wait(3);
        Assert.Equal((Lesson.Quests, 1), Learner.Progress);

        Gym.Screen.PostEvent(EventID.OnNextTutorial);
        Assert.Equal((Lesson.Achievements, 0), Learner.Progress);
    });

    [Fact]
    public void With_every_level_passed_the_gates_let_the_player_through() => Sandbox.PlayOnce(player =>
    {
        player.Step();
        // One level past the end of the list leaves GetCurrentLevel with nothing to return, so the
        // waits for a level must let the player pass. The tutorial is switched on after this call,
        // at an early lesson, so that many of those waits are met.
        player.SetCareer(DataManager.CharacterAsset.PlayerLevelList.Count + 1);
        (TutorialManager.IsTutorial, TutorialManager.TutorialStep) = (true, (int)Lesson.Exercise);
        player.EnterGym(skipTutorial: false);
        Assert.Null(Gym.Trainee.GetCurrentLevel());
        player.PlayUntil(() => GameStateManager.CurrentState != GameState.Idle);
        Assert.Equal(Lesson.Catwalk, TutorialManager.CurrentLesson);
    });

    [Fact]
    public void Ending_the_tutorial_frees_the_screen_for_good() => Sandbox.PlayOnce(player =>
    {
        player.StartAt(Lesson.Greeting);
        player.AwaitHand();
        Gym.Screen.PostEvent(EventID.OnEndTutorial);
        player.Press("Fitness tab");
        // Two seconds give a hand that was only hidden the time to come back.
        player.Wait(2);
        Assert.Null(Pupil.Hand);
        Assert.True(Sight.CanPress("Settings"));
    });

    /// <summary>Whether the hand lies on the rectangle, taken as a band half its width across from fingertip to wrist.</summary>
    private static bool Covers(Widget hand, Rect words)
    {
        var local = hand.Rect;
        // Turns a share of the hand's own rectangle, from (0, 0) to (1, 1), into a point on the
        // screen. The world matrix brings in the hand's turn and scale.
        Vector2 At(Vector2 share) => Vector2.Transform(local.Min + local.Size * share, hand.WorldMatrix);
        var (fingertip, wrist) = (At(new(.43f, .9f)), At(new(.5f, .1f)));
        // The distance is the hand's width on the screen. A quarter of it as radius gives a band
        // half the width across: 100 wide makes a radius of 25 and a band of 50.
        float radius = Vector2.Distance(At(Vector2.Zero), At(Vector2.UnitX)) / 4;
        // Tests eleven evenly spaced points from fingertip to wrist. Clamping a point to the
        // rectangle gives the nearest point of it, so the distance is zero for a point inside.
        return Enumerable.Range(0, 11).Select(step => Vector2.Lerp(fingertip, wrist, step / 10f))
            .Any(point => Vector2.Distance(point, Vector2.Clamp(point, words.Min, words.Max)) < radius);
    }
}
