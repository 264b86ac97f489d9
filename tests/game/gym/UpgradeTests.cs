/*
 * Plays the gym at a given level and checks the two places where upgrades are sold: the tracks of
 * the upgrades tab, paid in money or by video, and the statistics card and panel, paid in coins.
 * The tests set the balance to an exact sum, press the buttons as a player would, and compare
 * balance, level and shown text together. Some steps call a handler or post an event directly, to
 * reach the purchase without its button.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class UpgradeTests
{
    private static IReadOnlyList<ItemUpgradeUI> Tracks => UpgradeManager.Instance!.Rows;

    [Fact]
    public void Levels_cost_money_and_every_third_a_video_and_both_characters_get_them() => PlayAt(9, player =>
    {
        player.Press("Upgrades tab");
        // Income has to stand still, or the exact balances below would drift between a press and
        // its check.
        player.StopIncome();
        Assert.Equal(
            ["100 +50", "60min  +6min ", "10.0% +1"],
            Tracks.Select(row => $"{row.valueUpgradeText.Text} {row.valuePluseText.Text}"));

        // The first level costs 2000 and the second 4000, so 5999 pays for one click of the double
        // click and leaves 3999, one short of the next.
        Trainee.money = 5999;
        player.DoubleClick("Buy track 1");
        Assert.Equal((3999, 150, "4K"), (Trainee.money, Trainee.IncomeByTab, Tracks[0].upgradeCodeText.Text));
        Assert.Same(BuyButton.Unaffordable, Tracks[0].upgradeButtonImage.Sprite);

        Trainee.AddMoney(1);
        Assert.Same(BuyButton.Affordable, Tracks[0].upgradeButtonImage.Sprite);
        // The event buys the same track without its button: 4000 goes to 0 and income grows by
        // half again, from 150 to 225.
        Screen.PostEvent(EventID.OnUpgrateActivityClick);
        Assert.Equal((0, 225), (Trainee.money, Trainee.IncomeByTab));

        Assert.False(Sight.CanPress("Buy track 1"));
        player.Press("Watch for track 1");
        // A video closed early must give nothing. The income of 338 below is 225 raised once by
        // half (337.5, rounded), so neither this video nor the double click adds a level.
        player.CloseVideo();
        player.Wait(2);
        player.DoubleClick("Watch for track 1");
        player.WatchVideo();

        player.Press("Switch character");
        player.Press("Upgrades tab");
        // The other character shows the income bought by the first, so the track levels are
        // shared.
        Assert.Equal((Gender.Boy, 338, "338"), (Trainee.gender, Trainee.IncomeByTab, Tracks[0].valueUpgradeText.Text));
        Assert.Same(Trainee.itemUpgrades[0], UpgradeManager.ItemActivity!.itemUpgrade);
    });

    [Fact]
    public void A_track_sells_nothing_beyond_its_last_level() => PlayAt(9, player =>
    {
        var track = Trainee.itemUpgrades[0];
        // One level is left to buy, with money for two at this price, so a refusal afterwards is
        // not for lack of money.
        track.level = track.upgrades.Count - 2;
        Trainee.money = 2 * track.upgrades[track.level].upgradeCost;
        player.Press("Upgrades tab");
        player.Press("Buy track 1");
        // Calls the handler itself, since the button may be gone after the last level; the level
        // must stay at Count - 1.
        Tracks[0].UpgradeOnClick();
        Assert.Equal(track.upgrades.Count - 1, track.level);
        Assert.False(Sight.CanPress("Buy track 1") || Sight.CanPress("Watch for track 1"));
    });

    [Fact]
    public void A_statistics_card_offers_a_video_to_the_poor_and_ends_with_its_last_exercise() => PlayAt(2, player =>
    {
        var card = StatisticsPage.Card(ExerciseType.Arm);
        StatisticsPage.Show(card);
        card.FillData();
        var first = DataManager.ExercisesAsset.FurthestUnlocked(ExerciseType.Arm);
        Assert.Equal(("ARM", $"{first.priceUpgrate}"), (card.txtType.Text, card.txtPrice.Text));

        player.Press("Upgrade Arm");
        Assert.Equal("VIDEO", card.txtPrice.Text);
        // Inactive pips are filtered out first, which leaves one level done and one to go.
        Assert.Equal([Palette.Green, Palette.Disabled], card.imgProcesses.Where(pip => pip.Active).Select(pip => pip.Color));
        CoinManager.Add(2 * first.GetPrice());
        player.Wait(3.1f);
        Assert.Equal($"{first.GetPrice()}", card.txtPrice.Text);

        // Thirteen more presses, fourteen with the one above, bring the card to its end.
        for (int upgrades = 1; upgrades < 14; upgrades++)
            player.Press("Upgrade Arm");
        Assert.True(card.containerMAX.Active && !Sight.CanPress("Upgrade Arm"));
        Assert.Equal(("Dips", 5), (DataManager.CurrentExercise!.name, DataManager.CurrentExercise.level));
    });

    [Fact]
    public void The_statistics_panel_takes_coins_and_moves_on_to_the_next_area() => PlayAt(2, player =>
    {
        var panel = StatisticsPage.Panel();
        StatisticsPage.Show(panel);
        panel.FillData();
        var arm = DataManager.ExercisesAsset.FurthestUnlocked(ExerciseType.Arm);
        Assert.Equal(("SEATED BIPED CURL", "LVL 1"), (panel.txtName.Text, panel.txtLevel.Text));
        player.See("+2.5 (+0.25)");

        // The coins cover exactly one upgrade. The first click raises the arm to level 2 and moves
        // the panel on, and the second finds 0 coins for the next area.
        CoinManager.totalCoin = arm.priceUpgrate;
        // The flag is set beforehand, so the message has to appear even while a toast counts as
        // active.
        UIToast.HasActive = true;
        player.DoubleClick("Upgrade in turn");
        player.See("Not Enough Gold!!!");
        Assert.Equal((0, 2, "DONKEY KICK"), (CoinManager.totalCoin, arm.level, panel.txtName.Text));
    });
}
