/*
 * Checks the daily quests: when they open, what their claims pay, and when progress is cleared.
 * Report posts progress to the manager, and Row finds the matching line in the opened popup, so
 * the Quests button has to be pressed before Row is used. Later Run calls in a test start the game
 * again on the same Machine, with away moving the clock first, which is how the same day is told
 * from the next.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class DailyQuestTests : RewardScenario
{
    private static DailyQuestManager Manager => DailyQuestManager.Instance!;

    [Fact]
    public void Quests_open_with_their_level_and_count_from_then_on()
    {
        Machine.SaveCareer(level: 11, upgradesShort: 1);
        Run(player =>
        {
            // These five taps come before the quests open and must not count.
            Report(TypeDailyQuest.ActivityTap, 5);
            Assert.False(Sight.CanPress("Quests"));

            // The save is one upgrade short of the next level, so buying the first affordable row
            // passes it.
            player.Press(ExercieManager.intance!.Rows.First(row => row.CanBuy).upgradeButton);
            Scenes.FindLive<PopUpLeveUpController>().Single().NoThankClick();
            player.WaitUntil(() => Sight.CanPress("Quests"));
            // One tap on a bare point of the screen. The popup then shows 1/300 and not 6/300,
            // which proves that the earlier five were dropped.
            player.Press(new Vector2(360, 1000));

            player.Press("Quests");
            player.See("1/300");
        });
    }

    [Fact]
    public void Each_quest_pays_what_it_shows_once_and_the_button_goes_with_the_last()
    {
        Machine.SaveCareer(level: 15);
        Run(player =>
        {
            var quests = DataManager.DailyQuestAsset;
            player.Press("Quests");
            var (upgrades, doubling, taps) =
                (Row(TypeDailyQuest.UpgradeExcercise), Row(TypeDailyQuest.UseX2Money), Row(TypeDailyQuest.ActivityTap));
            // An unfinished quest pays nothing when its button is pressed.
            AssertPaysIncome(player, 0, () => player.Press(upgrades.view.bgrButton));
            Assert.False(Manager.noti.Active);

            // Five more than the goal is reported, yet the row stops at 300/300.
            quests.list.ForEach(quest => Report(quest.type, quest.mission + 5));
            player.See("300/300");
            Assert.True(Manager.noti.Active);
            Assert.Equal(Util.Convert(Trainee.moneyincome * 90), upgrades.view.txtReward.Text);
            // The double click and the direct call to the handler make three tries at one claim,
            // and 90 seconds of income is paid once.
            AssertPaysIncome(player, 90, () =>
            {
                player.DoubleClick(upgrades.view.bgrButton);
                upgrades.Btn_Claim_Click();
            });

            int diamonds = Trainee.diamond;
            player.DoubleClick(doubling.view.bgrButton);
            player.DoubleClick(taps.view.bgrButton);
            player.Wait(SettleSeconds);
            // Only the doubling quest adds diamonds here; the taps quest pays in autotap time
            // instead.
            Assert.Equal(doubling.view.txtReward.Text, $"{Trainee.diamond - diamonds}");
            // Two minutes of autotap, 120 seconds, with room for what has run off while the claims
            // settled.
            Assert.Equal(2 * 60, Trainee.TimeBooterAutoTab, tolerance: 4);

            // The list is fixed before the first press, because claiming changes the very flag it
            // is filtered by.
            foreach (var row in Scenes.FindLive<ItemDailyQuest>().Where(row => !row.view.objComplete.Active).ToList())
                player.Press(row.view.bgrButton);
            Assert.False(Manager.btnDailyQues.Active);
        });
        // An hour later the finished quests stay hidden; a day later the button is back with
        // nothing to claim.
        Run(_ => Assert.False(Manager.btnDailyQues.Active), away: TimeSpan.FromHours(1));
        Run(_ => Assert.Equal((true, false), (Manager.btnDailyQues.Active, Manager.noti.Active)), away: TimeSpan.FromDays(1));
    }

    [Fact]
    public void A_new_day_clears_the_progress_while_the_lower_level_character_is_current()
    {
        Machine.SaveCareer(level: 15);
        Run(player =>
        {
            Report(TypeDailyQuest.BuyDecor, 1);
            Assert.True(Manager.noti.Active);
            // The game is left with the other character current, whose level is too low for
            // quests, so the next start has to clear the progress from there.
            player.Press("Switch character");
            Assert.False(Sight.CanPress("Quests"));
        });
        Run(player =>
        {
            player.Press("Switch character");
            player.WaitUntil(() => Sight.CanPress("Quests"));
            Assert.Equal((0, false), (DailyQuestManager.GetMissionDailyQuest(TypeDailyQuest.BuyDecor), Manager.noti.Active));
        }, away: TimeSpan.FromDays(1));
    }

    [Fact]
    public void A_game_left_running_past_midnight_clears_the_progress()
    {
        Machine.SaveCareer(level: 15);
        var midnight = Machine.Now.Date.AddDays(1);
        Machine.Now = midnight.AddMinutes(-1);
        Run(player =>
        {
            Report(TypeDailyQuest.BuyDecor, 1);
            Assert.True(Manager.noti.Active);
            // The clock starts 60 seconds before midnight and must pass it by 10, so the wait
            // needs about 70 of its 90 seconds.
            player.WaitUntil(() => Time.Now > midnight.AddSeconds(10), limit: 90);
            Assert.Equal((0, false), (DailyQuestManager.GetMissionDailyQuest(TypeDailyQuest.BuyDecor), Manager.noti.Active));
        });
    }

    private static void Report(TypeDailyQuest type, int count) =>
        Manager.PostEvent(EventID.OnUpgradeDailyQuest, new MessagerDailyQuest { type = type, count = count });

    /// <summary>
    /// Matches the shown name against the asset's name for the type, and throws unless exactly one
    /// row has it.
    /// </summary>
    private static ItemDailyQuest Row(TypeDailyQuest type) => Scenes.FindLive<ItemDailyQuest>()
        .Single(row => row.view.txtName.Text == DataManager.DailyQuestAsset.GetAchievementData(type)!.name);
}
