/*
 * Checks achievements from counting to payment. Progress goes in through Report, which posts the
 * same kind of message to the manager whatever the type, and comes out as a row in the popup whose
 * button pays one tier at a time. Machine.SaveCareer sets the level before Run starts the game,
 * and a second Run in the same test continues from what the first one stored. The last test plays
 * nothing through and instead compares the shipped tiers with what one character can reach.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class AchievementTests : RewardScenario
{
    private static AchievementManager Manager => AchievementManager.Instance!;

    /// <summary>
    /// The row is found by the start of its text, because the number after it changes with the
    /// tier. Single throws if no row or several match.
    /// </summary>
    private static ItemAchie TapRow =>
        Scenes.FindLive<ItemAchie>().Single(row => row.view.txtName.Text.StartsWith("Tap ", StringComparison.Ordinal));

    [Fact]
    public void Below_the_unlock_level_nothing_is_counted_or_marked()
    {
        Machine.SaveCareer(level: 11);
        Run(_ =>
        {
            // Progress reported below the unlock level is dropped, not stored for later, so the
            // stored count stays 0.
            Report(TypeAchie.TapScreen, 500);
            Assert.Equal(0, AchievementManager.GetMissionAchive(TypeAchie.TapScreen));
            Assert.False(AchievementManager.CheckCaculatored(TypeAchie.UnlockExercise, 0) || Sight.CanPress("Achievements"));
        });
    }

    [Fact]
    public void Tiers_reached_behind_a_hidden_screen_are_paid_one_by_one_and_the_last_only_once()
    {
        Machine.SaveCareer(level: 12);
        Run(player =>
        {
            // The screen is hidden while the count comes in, so the mark must be right at the next
            // start without having been seen to change.
            UIMainScreen.Instance.Hide();
            player.Wait(1);
            Report(TypeAchie.TapScreen, 1_000_000);
        });
        Run(player =>
        {
            var tiers = DataManager.AchievementAsset.GetAchievementData(TypeAchie.TapScreen)!.missionAchis;
            int diamonds = Trainee.diamond;
            player.Press("Achievements");
            // One row serves for the whole loop, as it moves on to the next tier after each claim.
            var row = TapRow;
            foreach (var (mission, reward) in tiers)
            {
                // The mark must still be lit before each claim, including the last, because a
                // reached tier is waiting.
                Assert.True(Manager.notiAchie.Active);
                Assert.Equal(($"Tap {mission} times", $"{reward}"), (row.view.txtName.Text, row.view.txtReward.Text));
                player.Press(row.view.bgrButton);
            }

            // After the last tier the row is clicked by its place on the screen and then through
            // its handler, so a second payment is tried even if the button no longer takes
            // presses.
            player.Press(row.view.bgrButton.ScreenRect.Center);
            row.Btn_Claim_Click();
            player.Wait(SettleSeconds);
            Assert.Equal(tiers.Sum(tier => tier.reward), Trainee.diamond - diamonds);
            Assert.True(row.view.objComplete.Active);
        });
    }

    [Fact]
    public void A_double_click_pays_a_tier_once_and_not_the_next_one()
    {
        Machine.SaveCareer(level: 12);
        Run(player =>
        {
            var (mission, reward) = DataManager.AchievementAsset.GetAchievementData(TypeAchie.TapScreen)!.missionAchis[0];
            // The count is exactly the first tier's goal, so one claim gives level 1 and the first
            // reward alone.
            Report(TypeAchie.TapScreen, mission);
            int diamonds = Trainee.diamond;
            player.Press("Achievements");
            player.DoubleClick(TapRow.view.bgrButton);
            player.Wait(SettleSeconds);
            Assert.Equal((reward, 1), (Trainee.diamond - diamonds, AchievementManager.GetLevelAchive(TypeAchie.TapScreen)));
        });
    }

    [Fact]
    public void The_decor_room_hides_the_buttons_until_it_is_left()
    {
        Machine.SaveCareer(level: 15);
        Run(player =>
        {
            string[] buttons = ["Gifts", "Quests", "Achievements", "Daily reward"];
            // The list is compared with its own pressable part, so a single hidden button fails
            // the check and is named by it.
            Assert.Equal(buttons, buttons.Where(Sight.CanPress));
            Manager.PostEvent(EventID.OnShowTabDecor, true);
            player.Wait(1);
            Assert.DoesNotContain(buttons, Sight.CanPress);
            player.Press("Back to gym");
            player.WaitUntil(() => buttons.All(Sight.CanPress));
        });
    }

    [Fact]
    public void Every_shipped_tier_can_be_earned_by_one_character_after_the_unlock() => Hub.RunOnce(_ =>
    {
        // Levels up to this one are passed before counting starts; an unlock level of 12 gives 11,
        // and the first 11 entries are skipped below.
        int locked = DataManager.GameConfig.lvUnlockAchie - 1;
        // Gives the highest count one character can reach for a type. Items already owned or
        // unlocked too early are left out, as they can no longer add to the count.
        int Most(TypeAchie type) => type switch
        {
            TypeAchie.CompleteTask or TypeAchie.TapCoin => 0,
            TypeAchie.UpgradeLevels => Trainee.PlayerLevelList.Skip(locked).Sum(level => level.ruleLevelPass),
            TypeAchie.UnlockExercise => Trainee.exercieList.Count,
            TypeAchie.UnlockNewOutfit => Trainee.skinsList.Count(outfit => outfit.unlockLevel > locked),
            TypeAchie.HaveOutfit =>
                Trainee.skinsList.Concat(Trainee.hairStyles).Concat(Trainee.hairColors).Count(item => !item.isUnlock),
            TypeAchie.HaveDecorRoom => Enum.GetValues<TypeDecor>().Sum(kind => DataManager.DecorAsset.GetListDecorData(kind).Count),
            _ => int.MaxValue,
        };

        // Checking the last tier covers the earlier ones as long as the goals rise. A new type
        // falls under int.MaxValue until Most is given a limit for it.
        Assert.All(DataManager.AchievementAsset.rewards, row => Assert.InRange(row.missionAchis[^1].mission, 1, Most(row.typeAchie)));
    });

    private static void Report(TypeAchie type, int count) =>
        Manager.PostEvent(EventID.OnUpgradeAchie, new MessagerAchive { typeAchie = type, count = count });
}
