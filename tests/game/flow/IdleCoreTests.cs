/*
 * Checks how the idle game earns money over time: income per second, automatic taps, boosters and
 * the weight goal. The tests post the reward events to GameCoreManager, let the player wait and
 * then compare the trainee's money or the screen. StartMidSecond gives the timed ones a known
 * starting point.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class IdleCoreTests
{
    private static GameCoreManager Core => GameCoreManager.instance!;

    [Theory]
    [InlineData(10, false, 10)]
    [InlineData(10, true, 20)]
    [InlineData(.9, false, 0)]
    public void A_second_pays_the_income(double income, bool doubled, double paid) => PlayAt(level: 3, player =>
    {
        // The booster's 60 outlasts the three seconds measured.
        if (doubled)
            Core.PostEvent(EventID.OnCompleteRewardx2Money, 60);
        StartMidSecond(player, income);
        player.Wait(3);

        // The decor bonus is a percentage of the income before doubling, and nothing is added when
        // the income is too small to be paid, as at .9.
        double decorBonus = paid > 0 ? GameCoreManager.DecorPercent * income / 100 : 0;
        Assert.Equal(3 * (paid + decorBonus), Trainee.money, precision: 5);
    });

    [Fact]
    public void Automatic_taps_earn_until_the_latest_booster_ends() => PlayAt(level: 3, player =>
    {
        var taps = Record(EventID.OnTapScreen);
        // An income of .5 is too small to be paid by the second, so the money comes from taps
        // alone, each adding .5 to IncomeByTab.
        StartMidSecond(player, income: .5);
        Core.PostEvent(EventID.OnCompleteRewardAuto, 50);
        // The later, shorter booster replaces the one of 50: after five seconds no time is left
        // and only five taps were made.
        Core.PostEvent(EventID.OnCompleteRewardAuto, 2);
        player.Wait(5);

        Assert.Equal(5, taps.Count);
        Assert.Equal((5 * (Trainee.IncomeByTab + .5), 0), (Trainee.money, Trainee.TimeBooterAutoTab));
    });

    [Fact]
    public void Boosters_and_their_marker_stay_with_the_character_who_earned_them() => PlayAt(level: 8, player =>
    {
        Core.PostEvent(EventID.OnCompleteRewardx2Money, 6);
        Core.PostEvent(EventID.OnCompleteRewardAuto, 6);
        player.Press("Switch character");
        Assert.Equal((1, false, false), (Core.multiply, Core.autotab, Screen.NotiX2Income.Active));

        // Longer than the boosters last, yet they are still active after switching back, so their
        // time stands still while the other character trains. The further 3 + 4 = 7 seconds then
        // use up the 6.
        player.Wait(10);
        player.Press("Switch character");
        player.Wait(3);
        Assert.Equal((2, true, true), (Core.multiply, Core.autotab, Screen.NotiX2Income.Active));
        player.Wait(4);
        Assert.Equal((1, false, false), (Core.multiply, Core.autotab, Screen.NotiX2Income.Active));
    });

    [Fact]
    public void The_goal_weight_is_shown_at_once_and_survives_a_switch() => PlayAt(level: 99, player =>
    {
        Trainee.characterWeight.ForEach(step => step.countUpgrade = step.ruleUpgrade);
        Trainee.countUpgrade = 3246;
        Trainee.AddMoney(1e30);
        GameCoreManager.UpdateWeight();
        Assert.Equal(("50.1", "MAX LEVEL "), (Screen.weightText.Text, Screen.Level.Text));

        // With the weight table already complete at 50.1, one more upgrade lowers the weight by
        // another .1, which must survive switching away and back.
        Rows.Last(row => row.CanBuy).OnClickUpdate();
        Assert.Equal("50.0", Screen.weightText.Text);
        GameUIManager.instance!.ChangeGender();
        GameUIManager.instance.ChangeGender();
        Assert.Equal("50.0", Screen.weightText.Text);
    });

    private static void StartMidSecond(Player player, double income)
    {
        // Starting near the middle of a second means that a wait of three seconds crosses three
        // payment moments, even if frames end slightly early or late. Money is cleared only
        // afterwards, so income from this wait is not counted.
        player.WaitUntil(() => Time.Elapsed % 1 is > .4 and < .6);
        (Trainee.money, Trainee.moneyincome) = (0, income);
    }
}
