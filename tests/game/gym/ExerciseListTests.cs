/*
 * Checks the rows of the exercise list: buying by click and by hold, the limits on buying, the
 * unlock conditions, and the exercise that the character performs. The tests write directly to the
 * trainee's state and then refresh the row, through FillData, a purchase or the Fitness tab,
 * before reading what it shows.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class ExerciseListTests
{
    /// <summary>
    /// A hold of .3 seconds still counts as a click, so repeats start later than that; by .7
    /// seconds two repeats have joined the first purchase.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(.3, 1)]
    [InlineData(.7, 3)]
    public void A_click_buys_one_and_a_hold_one_every_fifth_of_a_second(float seconds, int bought) => PlayAt(level: 2, player =>
    {
        int before = Trainee.countUpgrade;
        player.Hold("Upgrade 1", seconds);
        player.Wait(1);
        Assert.Equal(before + bought, Trainee.countUpgrade);
    });

    [Fact]
    public void A_hold_stops_at_the_last_upgrade_that_the_money_buys_and_the_button_turns_grey() => PlayAt(level: 2, player =>
    {
        var exercise = Rows[0].exercie;
        int before = exercise.levelUpgrade;
        player.StopIncome();
        // Exactly the price of the next upgrade, so this one purchase leaves 0 and nothing for the
        // hold below.
        Trainee.money = exercise.upgradeCode[before];
        Rows[0].OnClickUpdate();
        // The purchase makes the list work out the income again, so it is stopped a second time;
        // otherwise the hold could earn its way to another upgrade.
        player.StopIncome();
        Assert.Same(BuyButton.Unaffordable, Rows[0].upgradeButton.Sprite);

        player.Hold("Upgrade 1", 1);
        Assert.Equal((before + 1, 0), (exercise.levelUpgrade, Trainee.money));
    });

    [Fact]
    public void A_maxed_or_locked_exercise_cannot_be_bought_whoever_asks() => PlayAt(level: 10, player =>
    {
        // Enough money that price cannot be what refuses the purchases. The tutorial event and the
        // direct calls then ask without going through a button.
        Trainee.AddMoney(1e40);
        int before = Trainee.countUpgrade;
        Assert.Equal((true, false), (Rows[0].hasMax, Rows[^1].isUnlock));

        Screen.PostEvent(EventID.OnUpgrateExTutorial);
        Rows[0].OnClickUpdate();
        Rows[^1].OnClickUpdate();

        Assert.Equal(before, Trainee.countUpgrade);
        Assert.Equal($"+{Util.Convert(Rows[0].incomemoney)}/sec", Rows[0].incomeMaxText.Text);
    });

    [Fact]
    public void A_late_exercise_needs_both_its_rule_and_its_contests() => PlayAt(level: 2, player =>
    {
        var row = Rows[9];
        var rule = row.exercie.ruleUnlocks[0];
        Trainee.exercieList[rule.idExercieCondition].levelUpgrade = rule.levelExercieCondition;
        Trainee.countWin = 1;
        row.FillData();

        var (byRule, byContests) = (row.UnlockListUI[0], row.UnlockListUI[2]);
        // Upgrade levels count from 0 and are shown from 1, so a condition of 9 reads 10.
        Assert.Equal(($"  {rule.levelExercieCondition + 1}", byRule.Met), (byRule.Value.Text, byRule.Value.Color));
        Assert.Equal(("Catwalk Win", "  1/2", Color.White), (byContests.Condition.Text, byContests.Value.Text, byContests.Value.Color));
        Assert.True(row.lockPanel.Active);

        Trainee.countWin = 2;
        player.Press("Fitness tab");
        Assert.Equal((false, true), (row.lockPanel.Active, row.normalPanel.Active));
    });

    [Fact]
    public void The_character_does_the_chosen_exercise_and_taps_speed_it_up_without_adding_up() => PlayAt(level: 6, player =>
    {
        var animator = Scenes.FindLive<AnimatorHelper>().Single().Owner.FindAll<Animator>().First();
        var chosen = Rows[0].exercie;
        // With a Progress of .2 the speed is 1.3, and a tap makes it 3.25. Three taps still give
        // 2.5 times the base, not 2.5 cubed; the boost outlasts .7 seconds and is over 1.1 seconds
        // after the last tap.
        float speed = 1 + 1.5f * chosen.Progress;
        player.Wait(1);
        player.Press("Exercise 1");
        Assert.Equal(($"{chosen.animType}", speed), (animator.Current.Name, animator.Speed));

        for (int tap = 0; tap < 3; tap++)
        {
            player.Press(OpenFloor);
            player.Wait(.7f);
            Assert.Equal(speed * 2.5f, animator.Speed, precision: 3);
        }

        player.Wait(.4f);
        Assert.Equal(speed, animator.Speed);
    });

    [Theory]
    [InlineData("Seated Rope Face Pull", "Seated Rope Face Pull")]
    [InlineData("Reverse Grip Lat Pull Down", "RG-Lat")]
    public void Only_long_names_are_shortened(string name, string shown) => Assert.Equal(shown, ExercieItem.SplitText(name));
}
