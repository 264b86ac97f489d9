/*
 * Drives the contest's item board: Offer deals the items of one slot without a walk, then presses
 * choose for the player and DelayUseItem for the rival. The effects are read from the score, the
 * worn items and the recorded events. Both contestants raise the same OnUseItem event, so tests
 * that count the player's picks must filter by isBOT.
 */
using static RepsAndRunway.Tests.Stage;

namespace RepsAndRunway.Tests;

public class ChoiceTests
{
    private static IReadOnlyList<ItemChoose> Buttons => Contests.Choice.itemChooses;

    [Theory]
    [InlineData(1, 20, 15)]
    [InlineData(2.4, 15, 13)]
    [InlineData(3.1, 10, 10)]
    public void A_pick_counts_more_the_sooner_it_comes_and_on_the_theme(float seconds, int onTheme, int offTheme) => Play(player =>
    {
        // Equal scores of 10 make the factors visible: 2, 1.5 and 1 on the theme, and 1.5, 1.3 and
        // 1 off it, from the quickest pick to the slowest.
        DataManager.CatwalkAsset.scoreOutfit = [10, 10, 10];
        var offered = Offer(TypeClotherCatwalk.OutFit);
        player.Wait(seconds);
        // The buttons are pressed one after another, and the score must equal the latest item's
        // alone, so a new pick replaces the points of the one before.
        foreach (var (button, outfit) in Buttons.Zip(offered))
        {
            player.Press(button.bgr.ScreenRect.Center);
            Assert.Equal(outfit.typeOutfit == CatwalkManager.TypeOutfit ? onTheme : offTheme, UiCatwalk.ScorePlayer);
            Assert.Same(outfit.textOutfit, You.mtoutFits.Diffuse);
        }
    });

    [Fact]
    public void A_second_press_on_the_chosen_item_changes_nothing_and_another_item_can_be_chosen_back() => Play(player =>
    {
        DataManager.CatwalkAsset.scoreOutfit = [10, 10, 10];
        Offer(TypeClotherCatwalk.OutFit);
        var picks = Gym.Record(EventID.OnUseItem);
        player.Wait(1);
        player.Press(Buttons[0].bgr.ScreenRect.Center);
        int quick = UiCatwalk.ScorePlayer;
        player.Wait(2.2f);
        // By now 3.2 seconds have passed, and a fresh pick would score just 10. Pressing the
        // chosen item again must neither lower the quick score nor raise another event.
        player.DoubleClick(Buttons[0].bgr.ScreenRect.Center);
        Assert.Equal((quick, 1), (UiCatwalk.ScorePlayer, PicksOfYours()));

        player.Press(Buttons[1].bgr.ScreenRect.Center);
        player.Press(Buttons[0].bgr.ScreenRect.Center);
        // Choosing the item back is a new pick at the slow rate, so the quick score is gone. The
        // count is the first pick plus these two.
        Assert.Equal((10, 3), (UiCatwalk.ScorePlayer, PicksOfYours()));

        int PicksOfYours() => picks.Cast<MessagerItemChoose>().Count(pick => !pick.characterCatWalk.isBOT);
    });

    [Fact]
    public void Exactly_one_outfit_is_on_the_theme_and_the_rival_never_takes_the_last() => Play(_ =>
    {
        var picks = Gym.Record(EventID.OnUseItem);
        var shots = Gym.Record(EventID.OnChangeCameraCatwalk);
        HashSet<int> themedPositions = [];
        // So many deals give the themed outfit time to appear in all three positions and the rival
        // time to take both of the first two items.
        for (int deal = 0; deal < 40; deal++)
        {
            var outfits = Offer(TypeClotherCatwalk.OutFit);
            Assert.Equal(3, outfits.Where(outfit => outfit.typeOutfit != TypeOutfit.None).Distinct().Count());
            themedPositions.Add(outfits.IndexOf(outfits.Single(outfit => outfit.typeOutfit == CatwalkManager.TypeOutfit)));
            Contests.Choice.DelayUseItem();
        }

        Assert.Equal(3, themedPositions.Count);
        Assert.Equal(Buttons.Take(2).ToHashSet(), picks.Cast<MessagerItemChoose>().Select(pick => pick.itemChoose).ToHashSet());
        // The rival's picks must not move the camera.
        Assert.Empty(shots);
    });

    [Fact]
    public void Shoes_are_dealt_once_each_until_they_run_out() => Play(_ =>
    {
        // ToList makes the four deals once and in order. Left lazy, the query would deal again for
        // each assertion below.
        var deals = Enumerable.Range(0, 4).Select(_ => Offer(TypeClotherCatwalk.Shoe)).ToList();

        // Eight shoes are dealt as 3, 3 and 2. The fourth deal is empty and must hide all the
        // buttons.
        Assert.Equal([3, 3, 2, 0], deals.Select(deal => deal.Count));
        Assert.Distinct(deals.SelectMany(deal => deal));
        Assert.DoesNotContain(Buttons, button => button.Owner.Active);
    });

    [Fact]
    public void A_dry_list_or_an_item_that_the_model_lacks_never_ends_the_contest() => Play(player =>
    {
        player.Press("Start contest");
        DataManager.CatwalkAsset.listShoe.Clear();
        // No model has a hat with this id, so the pick has nothing to put on.
        DataManager.CatwalkAsset.listHart.ForEach(hat => hat.idCatwalk = 99);
        var closed = Gym.Record(EventID.OnHideObject);

        player.FinishContest(Picks.QuickOnTheme);
        // All three boards close. Each contestant has two items, because the pick of a missing hat
        // still counts and the shoe board had nothing to give.
        Assert.Equal((3, 2, 2), (closed.Distinct().Count(), You.GetCountItemUse(), Rival.GetCountItemUse()));
    });

    [Fact]
    public void The_highlight_stays_on_the_players_last_pick() => Play(player =>
    {
        // The query is lazy, so each call looks at the buttons as they are then.
        IEnumerable<ItemChoose> Highlighted() => Buttons.Where(button => button.bgr.Sprite == button.spSelect);
        Offer(TypeClotherCatwalk.Hart);
        player.Press("Item 1");
        player.Press("Item 2");
        // The rival picks from the same buttons, which must move neither the highlight nor the
        // player's hat.
        Contests.Choice.DelayUseItem();
        Assert.Equal([Buttons[1]], Highlighted());
        Assert.Same(You.harts[Buttons[1].catwalkData!.idCatwalk], You.harts.Single(hat => hat.Active));

        Offer(TypeClotherCatwalk.Shoe);
        Assert.Empty(Highlighted());
        player.Press("Item 2");
        Assert.Equal([Buttons[1]], Highlighted());
    });

    [Fact]
    public void A_pick_after_the_judging_keeps_the_marks() => Play(player =>
    {
        player.Press("Start contest");
        player.WaitUntil(() => Rival.isBeginCatWalk, limit: 30);
        int marks = UiCatwalk.ScorePlayer;
        // Nothing has been picked, so the marks are body and outfit, added three times.
        Assert.Equal(3 * (You.ScoreBody + You.ScoreOutfit), marks);

        Offer(TypeClotherCatwalk.Hart);
        player.Press("Item 1");
        Assert.True(You.GetScoreTotalItem() > 0);
        // The late item is added to the marks. Recomputing the score from items alone would lose
        // them.
        Assert.Equal(marks + You.GetScoreTotalItem(), UiCatwalk.ScorePlayer);
    });
}
