/*
 * Checks the reward for mastering an exercise, where the player picks one of three cards. The
 * first test reaches it through a real purchase that also passes a level; the second posts the
 * event that opens it and collects each type of card, plain or doubled by a video.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class MasteryRewardTests
{
    private static ExerciseCompleted Popup => GameUIManager.instance!.exerciseCompleted;

    [Fact]
    public void The_purchase_that_masters_an_exercise_and_passes_a_level_offers_both_rewards() => PlayAt(
        3,
        player =>
        {
            var exercise = Trainee.exercieList[0];
            // Two below the count, so one purchase reaches the last index: with 10 prices, from 8
            // to 9. The money is exactly that purchase's price.
            exercise.levelUpgrade = exercise.upgradeCode.Count - 2;
            Trainee.money = exercise.upgradeCode[exercise.levelUpgrade];
            player.Press("Fitness tab");
            player.Press("Upgrade 1");
            player.See("COMPLETE!");
            player.Press("Collect");
            player.See("Pick your reward");
            Assert.Equal(3, Popup.rewards.DistinctBy(reward => reward.booterType).Count());
            player.Press("Collect");
            player.WaitUntil(() => !RewardPopups.IsBusy);
        },
        upgradesShort: 1);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_double_click_pays_the_chosen_card_once(int factor) => PlayAt(8, player =>
    {
        player.FrameSeconds = .05f;
        Assert.Equal(120 * factor, player.IncomeSecondsPaidBy(() => Collect(BooterType.InstantMoney, "120 sec")), precision: 3);

        int diamonds = Trainee.diamond;
        Collect(BooterType.Diamon, "20");
        player.Wait(2);
        Assert.Equal(20 * factor, Trainee.diamond - diamonds);

        // Double income keeps the longer time, and automatic tapping is extended.
        Collect(BooterType.X2Income, "2min ");
        Assert.Equal(120 * factor, Trainee.TimeBooterX2, tolerance: 1);
        // Sets 1000 seconds running, which the 120 or 240 of the next card must not shorten.
        Screen.PostEvent(EventID.OnCompleteRewardx2Money, 1000);
        Collect(BooterType.X2Income, "2min ");
        Assert.Equal(1000, Trainee.TimeBooterX2, tolerance: 2);

        double start = Time.Elapsed;
        Screen.PostEvent(EventID.OnCompleteRewardAuto, 1000);
        Collect(BooterType.AutoTap, "1min ");
        // The booster runs down while the card is collected, so the time passed is added back:
        // 1000 + 60, or 1000 + 120 with the video.
        Assert.Equal(1000 + 60 * factor, Trainee.TimeBooterAutoTab + Time.Elapsed - start, tolerance: 2);

        void Collect(BooterType type, string shown)
        {
            Screen.PostEvent(EventID.OnMaxUpgrade);
            player.WaitUntil(() => Popup.anim.Status == UIAnimStatus.IsShow);
            // Each FillData deals the cards again, so this repeats until the middle one has the
            // wanted type.
            while (Popup.rewards[1].booterType != type)
                Popup.FillData();

            player.Press("Reward card 2");
            Assert.Equal([false, true, false], Popup.ItemBonus.Select(card => card.Highlight.Active));
            Assert.Equal(shown, Popup.ItemBonus[1].Amount.Text);
            player.DoubleClick(factor == 1 ? "Collect" : "Collect x2");
            if (factor > 1)
                player.WatchVideo();
        }
    });
}
