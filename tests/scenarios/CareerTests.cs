/*
 * Lets an automatic player work through the game without videos to one level past the contest
 * unlock, then checks the pace from the diary.
 */
namespace RepsAndRunway.Tests;

public class CareerTests
{
    [Fact]
    public void A_player_without_videos_gets_through_the_tutorial_and_a_contest_at_the_intended_pace() => Sandbox.PlayOnce(player =>
    {
        player.FrameSeconds = 1 / 15f;
        var config = DataManager.GameConfig;
        var career = new Career(player, new CareerPlan(WatchesVideos: false, UntilLevel: config.lvUnlockCatwalk + 1));
        Dictionary<int, (double Minutes, int Diamonds)> reached = [];
        // Subscribed before the career is played, since minutes and diamonds are noted at the
        // moment a level is reached.
        career.Diary.LevelReached += level => reached[level] = (CareerDiary.Played.TotalMinutes, Gym.Trainee.diamond);

        career.Play();

        Assert.False(TutorialManager.IsTutorial);
        Assert.Equal(1, Gym.Trainee.countWin);
        Assert.Empty(career.Diary.Errors);
        Assert.InRange(reached[config.lvUnlockDecor].Minutes, 5, 15);
        Assert.InRange(reached[config.lvUnlockCatwalk].Minutes, 20, 45);
        Assert.InRange(career.Diary.LongestWaitSeconds, 1, 120);
        // The first piece on each shelf must be affordable with the diamonds held when decor
        // unlocks.
        Assert.All(RoomInventory.Shelves, shelf => Assert.True(shelf[0].cost <= reached[config.lvUnlockDecor].Diamonds));
    });
}
