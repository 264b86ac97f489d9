/*
 * Checks the weight popup: the band and bar it draws for a weight, the figures beside them, and
 * the milestones collected from it. The first two tests set Trainee.weightSave before pressing the
 * Weight button, since the popup is read only after it has opened on that value. The milestone
 * test plays one sandbox twice, so the second play shows what was saved by the first.
 */
using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

public sealed class WeightPopupTests
{
    private static ProcessController Popup => Scenes.FindLive<ProcessController>().Single();

    [Fact]
    public void The_bar_shows_the_way_through_the_band_of_ten_kilos() => PlayAt(2, player =>
    {
        (float Weight, string Shown, string Band, float Fill)[] cases =
        [
            (100, "100.0 KG", "100.0-90.0", 0), (90, "90.0 KG", "100.0-90.0", 1), (64.24f, "64.2 KG", "70.0-60.0", .576f),
            (48, "48.0 KG", "60.0-50.0", 1),
        ];
        foreach (var (weight, shown, band, fill) in cases)
        {
            Trainee.weightSave = weight;
            player.Press("Weight");
            player.Wait(1.2f);
            Assert.Equal((shown, band), (Popup.CurrentWeightText.Text, $"{Popup.StartText.Text}-{Popup.EndText.Text}"));
            Assert.Equal(fill, Popup.ProcessImage.Fill, tolerance: .001f);
            // Closed again so that the next weight is shown by a fresh opening.
            player.Press("Close Weight");
        }
    });

    [Fact]
    public void After_an_outfit_level_the_figures_are_still_those_of_the_weight() => PlayAt(30, player =>
    {
        Trainee.GetCurrentLevelPopup()!.bonusType = BonusType.Skin;
        Trainee.weightSave = 64;
        player.Press("Weight");
        player.Wait(1);
        // Counting bands down from 100 with the first as 0, 64 falls in band 3 (70 to 60), so the
        // figures are 3 at the start and 4 at the end.
        Assert.Equal([Trainee.WeightFigure(3), Trainee.WeightFigure(4)], [Popup.StartImage.Sprite!, Popup.EndImage.Sprite!]);
    });

    [Fact]
    public void Milestones_pay_what_they_show_one_at_a_time_and_stay_collected()
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(level: 15);
        sandbox.Play(player =>
        {
            player.EnterGym();
            var (first, second) = (Trainee.bonusList[0], Trainee.bonusList[1]);
            // Without its own income boost the second milestone cannot add an entry to boosts, so
            // the single 120 expected below comes from the first.
            second.rewards.RemoveAll(reward => reward.booterType == BooterType.X2Income);
            var boosts = Record(EventID.OnCompleteRewardx2Money);
            float weight = Trainee.weightSave;

            player.Press("Weight");
            player.See(Util.Convert(Trainee.moneyincome * 30));
            player.Press("Collect x2");
            player.CloseVideo();
            // Closing the video early must leave the milestone uncollected, so it can still be
            // doubled afterwards.
            Assert.False(first.isCollect);
            player.Wait(2);
            double doubled = player.IncomeSecondsPaidBy(() =>
            {
                player.DoubleClick("Collect x2");
                player.WatchVideo();
            });
            // The popup showed 30 seconds of income, and the watched video makes it 60, paid once
            // despite the double click.
            Assert.Equal(60, doubled, precision: 3);

            // The first milestone has left the popup and the second has taken its place.
            Assert.Equal([false, true], Popup.itemBonus.Select(display => display.Root.IsLive));
            Assert.Equal(60, player.IncomeSecondsPaidBy(() => player.DoubleClick("Collect")), precision: 3);
            Assert.Equal([120], boosts);
            // Both claims together take .04 off the weight.
            Assert.Equal(weight - .04f, Trainee.weightSave, tolerance: .001f);
            Assert.False(Screen.NotiBonus.Active);
        });
        sandbox.Play(player =>
        {
            player.EnterGym();
            player.Press("Weight");
            player.Wait(1);
            Assert.False(Sight.CanPress("Collect"));
            player.Press("Keep going");
        });
    }
}
