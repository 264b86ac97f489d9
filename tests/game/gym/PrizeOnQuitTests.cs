/*
 * Checks five kinds of prize, one per theory row, over two plays in one sandbox. In the first play
 * Offer brings the prize up and leaves it unclaimed, and the balance plus the plain amount is kept
 * in owed. The second play loads the game again and compares its balance with owed. The strings in
 * Prizes must match the cases in Offer, because an unknown one would run as the contest.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

/// <summary>A prize left on the screen when the game quits is paid at its plain amount, and is found after the restart.</summary>
public sealed class PrizeOnQuitTests
{
    public static TheoryData<string> Prizes => ["offline earnings", "level", "weight milestone", "exercise card", "contest prize"];

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_prize_on_screen_at_the_quit_is_paid(string prize)
    {
        using var sandbox = new Sandbox();
        // Level 2 is saved one upgrade short, so the single purchase in Offer completes the level
        // and brings up its popup.
        sandbox.SaveCareer(level: prize == "level" ? 2 : 15, upgradesShort: prize == "level" ? 1 : 0);
        // The clock moves on between the save and the first start, which gives the game an hour
        // away to pay for.
        if (prize == "offline earnings")
            sandbox.Now += TimeSpan.FromHours(1);
        (double Money, int Diamonds) owed = default;
        sandbox.Play(player =>
        {
            player.FrameSeconds = .05f;
            var (money, diamonds) = Offer(player, prize);
            // The balance is read after Offer, because buying an upgrade there spends money before
            // the prize is due.
            owed = (Trainee.money + money, Trainee.diamond + diamonds);
        });

        sandbox.Play(player =>
        {
            player.WaitUntil(() => DataManager.gameData is not null);
            // This is a lower bound, so income earned besides the prize does not fail the test.
            Assert.True(Trainee.money >= owed.Money, $"{Trainee.money} of {owed.Money}");
            Assert.True(Trainee.diamond >= owed.Diamonds, $"{Trainee.diamond} of {owed.Diamonds} diamonds");
        });
    }

    /// <summary>Leaves the prize on the screen, and says its plain amount.</summary>
    private static (double Money, int Diamonds) Offer(Player player, string prize)
    {
        player.EnterGym();
        switch (prize)
        {
            case "offline earnings":
                player.See("Welcome back!");
                return (Scenes.FindLive<PopupOfflineEarning>().Single().moneyOffline, 0);
            case "level":
                // Taken before the purchase, which can move the current level on to the next one.
                var level = Trainee.GetCurrentLevel()!;
                player.BuyAnUpgrade();
                player.WaitUntil(() => GameUIManager.instance!.popupLevelUp.anim.Status == UIAnimStatus.IsShow);
                return (Math.Floor(Trainee.GetIncomeLeveUp(level)), 0);
            case "weight milestone":
                player.Press("Weight");
                player.Wait(1);
                var milestone = Trainee.bonusList[0].rewards.Where(reward => reward.booterType == BooterType.InstantMoney);
                return (milestone.Sum(reward => reward.valueSecond) * Trainee.moneyincome, 0);
            case "exercise card":
                var cards = GameUIManager.instance!.exerciseCompleted;
                Screen.PostEvent(EventID.OnMaxUpgrade);
                player.WaitUntil(() => cards.anim.Status == UIAnimStatus.IsShow);
                // The cards are filled again until the first one holds diamonds, so that its
                // valueSecond can be returned as a diamond count.
                while (cards.rewards[0].booterType != BooterType.Diamon)
                    cards.FillData();
                return (0, cards.rewards[0].valueSecond);
            default:
                TutorialManager.IsTutorial = false;
                SaveUtils.IsShowCatwalk = true;
                player.EnterContest();
                Assert.True(player.PlayContest());
                return (0, DataManager.GameConfig.diamondWinCatwalk);
        }
    }
}
