namespace RepsAndRunway.Tests;

[Collection(DisplayFactAttribute.Collection), Trait("Needs", "Display")]
public sealed class ExecutableTests : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("reps-and-runway-").FullName;

    [DisplayFact]
    public void It_draws_takes_a_click_keeps_a_second_copy_out_and_ends_cleanly_with_a_save()
    {
        var button = FindFirstButton();
        using var game = new Executable(dataHome);
        game.WaitUntil(() => IsGreen(game.ColorAt(button)), "the green button of character creation");
        game.WaitUntil(() => !IsGreen(game.ColorAt(button)), "the button to go when clicked", meanwhile: () => game.Click(button));

        using var second = new Executable(dataHome);
        AssertRefused(second, "already running");

        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
        new Sandbox(Path.Combine(dataHome, "reps-and-runway")).Play(player =>
        {
            player.Wait(1);
            Assert.True(DataManager.CharacterAsset.isRole);
        });
    }

    [DisplayFact]
    public void Without_a_display_or_a_data_folder_it_says_so_in_one_line()
    {
        using var blind = new Executable(dataHome, hasDisplay: false);
        AssertRefused(blind, "no display");

        string notAFolder = Path.Combine(dataHome, "file");
        File.WriteAllText(notAFolder, "");
        using var homeless = new Executable(notAFolder);
        AssertRefused(homeless, "cannot be written");
    }

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    private static bool IsGreen(Color color) => color.G > color.R + .25f && color.G > color.B + .15f;

    /// <summary>A point beside the caption of the button that a new player presses first.</summary>
    private static Vector2 FindFirstButton()
    {
        Vector2 point = default;
        Sandbox.PlayOnce(player =>
        {
            player.WaitUntil(() => Sight.CanPress("ButtonOK"));
            player.Wait(1);
            var rect = Sight.Controls("ButtonOK").First().ScreenRect;
            point = rect.Min + rect.Size * new Vector2(.12f, .45f);
        });
        return point;
    }

    private static void AssertRefused(Executable game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
