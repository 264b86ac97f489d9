/*
 * Checks what happens when a purchase completes a level: the popup, its reward with or without a
 * video, the outfit on offer and the character's figure. Careers start one or two upgrades short,
 * so the test itself crosses the boundary. Levelplayer counts from 0, so after the first level it
 * is 1, the popup is titled LEVEL 1 and the gym shows LEVEL 2.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class LevelUpTests
{
    [Theory]
    [InlineData(12.5, 1)]
    [InlineData(12.5, 3)]
    [InlineData(4e12, 1)]
    public void A_money_level_pays_what_it_shows(double income, int factor) => PlayAt(level: 2, upgradesShort: 1, script: player =>
    {
        // Read before the purchase, because the reward belongs to the level being completed and
        // GetCurrentLevel moves on with it.
        var level = Trainee.GetCurrentLevel()!;
        player.BuyAnUpgrade();

        // The state is left so that no second's income joins the reward.
        Trainee.moneyincome = income;
        player.See($"+{Util.Convert(income * level.multi * factor)}");
        GameStateManager.Tutorial();
        player.Wait(.5f);
        Trainee.money = 0;
        player.Press(factor == 1 ? "Collect" : "Collect x3");
        if (factor > 1)
            player.WatchVideo();
        player.Wait(3);

        // The fraction is dropped: with a multi of 5, an income of 12.5 comes to 62.5 and pays 62.
        Assert.Equal(Math.Floor(income * level.multi * factor), Trainee.money, precision: 2);
        Assert.Equal("LEVEL 2", Screen.Level.Text);
    });

    [Fact]
    public void A_video_closed_early_leaves_the_reward_to_collect_and_a_double_click_collects_once() =>
        PlayAt(level: 3, upgradesShort: 1, script: player =>
        {
            int expected = Trainee.diamond + (int)Trainee.GetCurrentLevel()!.value;
            player.BuyAnUpgrade();
            player.Press("Collect x3");
            player.CloseVideo();

            // The spot is taken once, as the first press may remove the button and the second must
            // still land there.
            var collect = Sight.Controls("Collect").First().ScreenRect.Center;
            player.Press(collect);
            player.Press(collect);
            player.Wait(3);
            Assert.Equal((expected, false), (Trainee.diamond, RewardPopups.IsBusy));
        });

    [Fact]
    public void A_held_button_stops_under_the_popup() => PlayAt(level: 2, upgradesShort: 2, script: player =>
    {
        Trainee.AddMoney(1e9);
        // Five seconds would be time for many more purchases, but the two that complete the level
        // are the last. A countInLevel of 0 shows that none slipped into the next level.
        player.Hold("Upgrade 1", seconds: 5);
        Assert.Equal((1, 0), (Trainee.Levelplayer, Trainee.GetCurrentLevel()!.countInLevel));
    });

    [Fact]
    public void Levels_passed_under_an_open_popup_are_each_offered_once() => PlayAt(level: 2, upgradesShort: 1, script: player =>
    {
        var popup = GameUIManager.instance!.popupLevelUp;
        Trainee.AddMoney(1e9);
        // Direct calls buy even while the popup covers the button, so a second level is completed
        // before the first is collected, and its popup has to wait its turn.
        while (Trainee.Levelplayer < 2)
            Rows[0].OnClickUpdate();

        foreach (string title in (string[])["LEVEL 1", "LEVEL 2"])
        {
            player.Wait(1);
            Assert.Equal((title, UIAnimStatus.IsShow), (popup.ExercieLevelText.Text, popup.anim.Status));
            player.Press("Collect");
        }

        player.Wait(1);
        Assert.False(RewardPopups.IsBusy);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reached_outfit_is_worn_only_after_its_video(bool watches) => PlayAt(level: 6, upgradesShort: 1, script: player =>
    {
        int diamonds = Trainee.diamond + (int)Trainee.GetCurrentLevel()!.value, outfit = watches ? 1 : 0;
        player.BuyAnUpgrade();
        player.Press(watches ? "Wear outfit" : "Not now");
        if (watches)
            player.WatchVideo();
        player.Wait(2);

        Assert.Equal((outfit, watches), (Trainee.skinsList.Single(skin => skin.isUse).id, Trainee.skinsList[1].isUnlock));
        Assert.Equal($"paint/girl/body/1-{outfit}", Model.ListBody[0].Material.Diffuse!.Name);
        // The diamonds are paid whether or not the outfit is taken.
        Assert.Equal(diamonds, Trainee.diamond);
    });

    [Fact]
    public void The_figure_changes_with_the_level() => PlayAt(level: 16, upgradesShort: 1, script: player =>
    {
        // One body is active at a time, and passing this level swaps the first for the second.
        Assert.Equal([true, false, false, false, false], Model.ListBody.Select(body => body.Active));
        player.BuyAnUpgrade();
        Assert.Equal([false, true, false, false, false], Model.ListBody.Select(body => body.Active));
    });

    private static CharacterController Model => Scenes.FindLive<CharacterController>().Single();
}
