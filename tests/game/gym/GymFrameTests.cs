namespace RepsAndRunway.Tests;

public class GymFrameTests
{
    [Fact]
    public void A_gym_second_with_nothing_new_to_read_allocates_nothing() => Gym.PlayAt(level: 31, player =>
    {
        // The gift's count changes its text every second, and so would money that the income takes into a new thousand.
        player.WaitUntil(() => OnlineGiftManager.OnlineDataCurrent is { isSelected: true }, limit: 150);
        (Gym.Trainee.money, Gym.Trainee.moneyincome) = (500e9, 5);
        player.AssertTenSecondsAllocateNothing();
    }, upgradesShort: 1);

    [Fact]
    public void A_gym_second_whose_clock_and_money_change_allocates_nothing() => Gym.PlayAt(level: 31, player =>
    {
        // Texts that change are copied into what their labels hold, so a counter that ticks makes no new strings.
        Assert.True(OnlineGiftManager.OnlineDataCurrent is { isSelected: false });
        (Gym.Trainee.money, Gym.Trainee.moneyincome) = (0, 7);
        player.AssertTenSecondsAllocateNothing();
    }, upgradesShort: 1);
}
