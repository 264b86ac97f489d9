namespace RepsAndRunway.Tests;

public class EnduranceTests
{
    private const int Level = 12;

    [Fact]
    public void A_monkey_breaks_nothing()
    {
        using var sandbox = new Sandbox { Seed = 7 };
        var monkey = new Monkey(sandbox);

        monkey.Play(minutes: 4);

        Assert.True(monkey.Trail is { Presses: > 100, Returns: > 1 }, "The monkey has hardly played.");
    }

    [LinuxFact]
    public void A_full_disk_costs_no_save_and_is_logged()
    {
        using var sandbox = new Sandbox();
        sandbox.SaveCareer(Level);
        string save = Path.Combine(sandbox.DataFolder, "GameData.gd");
        byte[] before = File.ReadAllBytes(save);

        sandbox.Play(player =>
        {
            player.Step();
            Prefs.Save();
            foreach (string file in (string[])[save, Path.Combine(App.DataFolder, Prefs.FileName)])
                File.CreateSymbolicLink($"{file}.tmp", "/dev/full");
            Prefs.SetInt("late", 1);

            DataManager.Save(saveCloud: false);
            Prefs.Save();

            Assert.Equal(before, File.ReadAllBytes(save));
            Assert.Empty(Directory.GetFileSystemEntries(App.DataFolder, "*.tmp"));
            Assert.Contains(player.LogLines, line => line.StartsWith("[SaveData] Exception: GameData No space left"));
            Assert.Contains(player.LogLines, line => line.StartsWith("[Prefs] The preferences could not be written: No space left"));
        });

        // There was room again by the time the game quit.
        sandbox.Bare(_ => Assert.True(Prefs.Has("late")));
    }

    [Fact]
    public void Damaged_preferences_cost_neither_career_nor_money()
    {
        using var sandbox = new Sandbox();
        double money = 0;
        sandbox.Play(player =>
        {
            player.SetCareer(Level);
            money = DataManager.CharacterAsset.money;
        });
        File.WriteAllBytes(Path.Combine(sandbox.DataFolder, Prefs.FileName), new byte[512]);

        sandbox.Play(player =>
        {
            player.EnterGym(skipTutorial: false);
            player.Wait(2);
            player.See($"LEVEL {Level}");
            Assert.True(DataManager.CharacterAsset.money > money);
        });
    }

    /// <summary>Only Linux has a device that is always full.</summary>
    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs /dev/full.";
    }
}
