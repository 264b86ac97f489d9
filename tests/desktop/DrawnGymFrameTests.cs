namespace RepsAndRunway.Tests;

/// <summary>What a drawn gym frame allocates, the letters and pictures it paints included.</summary>
[Collection(DisplayFactAttribute.Collection), Trait("Needs", "Display")]
public class DrawnGymFrameTests
{
    [DisplayFact]
    public void A_drawn_gym_second_whose_clock_and_money_change_allocates_nothing()
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Frames };
        sandbox.Play(player =>
        {
            player.SetCareer(31, upgradesShort: 1);
            player.EnterGym();

            // Each second shows letters that have not been drawn before, at places between pixels that they have not had.
            Assert.True(OnlineGiftManager.OnlineDataCurrent is { isSelected: false });
            (Gym.Trainee.money, Gym.Trainee.moneyincome) = (0, 7);
            player.AssertTenSecondsAllocateNothing();
        });
    }
}
