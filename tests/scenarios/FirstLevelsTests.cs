/*
 * Plays the early game through its named controls and checks that nothing is lost over a restart
 * or a switch of character. One test repeats PlayOneMove until level 5 shows, then compares a
 * second session with the first. The other starts at level 12 and goes to the second character and
 * back. Both use Progress, which puts the visible state into one string to compare.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public class FirstLevelsTests
{
    private static string Look =>
        Scenes.FindLive<CharacterController>().Single().ListBody.Single(body => body.Active).Material.Diffuse!.Name;

    [Fact]
    public void A_new_player_reaches_level_5_by_pointer_and_finds_it_all_again_after_a_restart()
    {
        using var sandbox = new Sandbox();
        string progress = "";
        double money = 0;
        sandbox.Play(player =>
        {
            player.Press("Body 0");
            player.EnterGym();
            player.See("LEVEL 1");
            while (!Sight.Sees("LEVEL 5"))
            {
                Assert.True(Time.Elapsed < 600, "Level 5 takes too long.");
                PlayOneMove(player);
            }

            player.Wait(3);
            // Income stops before the balance is read, for the next session expects exactly this
            // amount.
            player.StopIncome();
            (progress, money) = (Progress(), Trainee.money);
            Assert.Equal("paint/girl/body/0-0", Look);
            Assert.True(Trainee.weightSave < CharacterAsset.StartWeight);
        });

        sandbox.Play(player =>
        {
            player.Step();
            Assert.Equal(money, Trainee.money);
            player.EnterGym();
            Assert.Equal(progress, Progress());
            player.See("LEVEL 5");
        });
    }

    [Fact]
    public void The_gender_switch_leads_to_a_career_of_its_own_and_back() => PlayAt(level: 12, player =>
    {
        player.Wait(1);
        string girl = Progress();
        player.Press("Switch character");
        player.See("LEVEL 1");
        Assert.Equal(("100", "0/sec", "100.0"), (Screen.money.Text, Screen.moneyincome.Text, Screen.weightText.Text));
        Assert.Equal("paint/boy/body/1-0", Look);
        Assert.DoesNotContain(Rows, row => row.hasMax);
        Assert.True(Sight.CanPress("Upgrade 1"));

        player.Press("Upgrade 1");
        player.Press("Switch character");
        Assert.Equal(girl, Progress());
        // Read from the boy's own asset while the girl is on show: his one upgrade was kept, and
        // hers are unchanged.
        Assert.Equal(1, DataManager.instance!.characterAssetBoy.countUpgrade);
    });

    private static void PlayOneMove(Player player)
    {
        // An opening popup gets up to a second to offer its button. Running out of time is no
        // failure, since the move then falls through to an upgrade or the floor.
        if (RewardPopups.IsBusy)
            player.TryWaitUntil(() => Sight.CanPress("Collect") || !RewardPopups.IsBusy, limit: 1);

        if (Sight.CanPress("Collect"))
            player.Press("Collect");
        else if (Rows.Any(row => row.CanBuy))
            player.BuyAnUpgrade();
        else
            player.Press(OpenFloor);
        player.Wait(.3f);
    }

    /// <summary>
    /// Money is not part of the string, so a test that cares for it has to compare it separately.
    /// </summary>
    private static string Progress() =>
        $"{Screen.Level.Text}, {Screen.weightText.Text} kg, {Screen.moneyincome.Text}, {Trainee.diamond} diamonds, {Look}, "
        + string.Join(' ', Trainee.exercieList.Select(exercise => exercise.levelUpgrade));
}
