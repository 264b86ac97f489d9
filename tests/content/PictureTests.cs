namespace RepsAndRunway.Tests;

public class PictureTests
{
    /// <summary>Pictures are looked up only when drawn, so a run without a window would never notice a broken path.</summary>
    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Every_picture_that_the_tables_and_scenes_name_exists(Gender gender) => Sandbox.PlayOnce(player =>
    {
        player.SetCareer(level: 30, gender);
        player.EnterGym();

        // Lists build their rows when they are first shown.
        string[] tour =
        [
            "Upgrades tab", "Decor tab", "Back to gym", "Wardrobe tab", "Hair tab", "Colour tab", "Body tab", "Close Wardrobe",
            "Quests", "Close Quests", "Achievements", "Close Achievements", "Gifts", "Close Gifts",
        ];
        foreach (string control in tour)
            player.Press(control);
        player.EnterContest();
        player.PlayContest();

        Assert.Contains("icons/money", Resources.RequestedPictures);
        Assert.All(Resources.RequestedPictures, path => Assert.True(Resources.HasPicture(path), $"There is no picture {path}."));
    });
}
