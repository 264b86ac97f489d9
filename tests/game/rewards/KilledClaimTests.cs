/*
 * Plays each kind of claim twice over one Machine: RunAndKill ends the first play right after the
 * claim, and Run starts the game again to look at the balance. Prepare opens the claim and returns
 * its price in seconds of income and in diamonds, then Claim presses the button or posts the
 * event. Both switch on the strings in Claims and treat any other string as the achievement, so a
 * new kind needs a case in each.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

/// <summary>A claim stored in the preferences reaches the disk with what it pays, however soon the game is killed after it.</summary>
public sealed class KilledClaimTests : RewardScenario
{
    public static TheoryData<string> Claims => ["daily reward", "gift", "quest", "achievement", "tutorial gift"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_killed_at_once_is_paid_after_the_restart(string claim)
    {
        // The gift is tested at level 3 and the other claims at level 15.
        Machine.SaveCareer(level: claim == "gift" ? 3 : 15);
        (double Money, int Diamonds) owed = default;
        RunAndKill(player =>
        {
            var (income, diamonds) = Prepare(player, claim);
            // Worked out before the claim, or a payment already made would be counted twice.
            // Seconds become money through the current income: 180 seconds is 180 times
            // moneyincome.
            owed = (Trainee.money + income * Trainee.moneyincome, Trainee.diamond + diamonds);
            // This stays the last step of the play, because waiting here would give the game time
            // to save by other means.
            Claim(player, claim);
        });

        Run(_ =>
        {
            // A lower bound, so ordinary income on top does not fail the test.
            Assert.True(Trainee.money >= owed.Money, $"{Trainee.money} of {owed.Money}");
            Assert.True(Trainee.diamond >= owed.Diamonds, $"{Trainee.diamond} of {owed.Diamonds} diamonds");
        });
    }

    /// <summary>Opens the claim, and says what it pays: seconds of income and diamonds.</summary>
    private static (int Income, int Diamonds) Prepare(Player player, string claim)
    {
        switch (claim)
        {
            case "daily reward":
                player.Press("Daily reward");
                player.Wait(.5f);
                return (180, 0);
            case "gift":
                // Half a minute more than the two minutes the first gift waits for.
                player.Wait(2 * 60 + 30);
                player.Press("Gifts");
                return (60, 0);
            case "quest":
                // The count lies beyond the quest's goal, so the row can be claimed as soon as the
                // popup opens.
                Report(new MessagerDailyQuest { type = TypeDailyQuest.UpgradeExcercise, count = 500 });
                player.Press("Quests");
                return (90, 0);
            case "tutorial gift":
                // Offers the booter first; Claim later posts the reward event with the same kind
                // and number.
                Screen.PostEvent(EventID.OnBooter, new Booter(BooterType.InstantMoney, 2));
                player.Wait(1);
                return (300, 0);
            default:
                Report(new MessagerAchive { typeAchie = TypeAchie.TapScreen, count = 1_000_000 });
                player.Press("Achievements");
                // The count reaches far past the first tier, but one press pays one tier, so only
                // the first reward is owed.
                return (0, DataManager.AchievementAsset.GetAchievementData(TypeAchie.TapScreen)!.missionAchis[0].reward);
        }
    }

    private static void Claim(Player player, string claim)
    {
        switch (claim)
        {
            case "daily reward":
                player.Press("Claim daily reward");
                break;
            case "gift":
                player.Press("Claim gift");
                break;
            case "quest":
                player.Press(Row(Scenes.FindLive<ItemDailyQuest>().Select(row => row.view), "Upgrade"));
                break;
            case "tutorial gift":
                Screen.PostEvent(EventID.OnRewardItemTutorial, new Booter(BooterType.InstantMoney, 2));
                break;
            default:
                player.Press(Row(Scenes.FindLive<ItemAchie>().Select(row => row.view), "Tap "));
                break;
        }
    }

    /// <summary>
    /// Serves both popups, as quest and achievement rows share one view type. The name is a prefix
    /// because the text goes on with a number, and Single throws unless one row fits.
    /// </summary>
    private static Widget Row(IEnumerable<MissionRowView> rows, string name) =>
        rows.Single(view => view.txtName.Text.StartsWith(name, StringComparison.Ordinal)).bgrButton;

    /// <summary>
    /// The event follows from the type of the message: anything but a MessagerAchive is sent as
    /// quest progress.
    /// </summary>
    private static void Report(object progress) => Screen.PostEvent(
        progress is MessagerAchive ? EventID.OnUpgradeAchie : EventID.OnUpgradeDailyQuest, progress);
}
