/*
 * Puts the game through three hardships: a monkey's play, a disk with no room left, and
 * preferences overwritten with zeros. Each test makes its own sandbox, and the last two compare
 * what one session leaves behind with what a later session of the same sandbox finds. SmallDisk
 * mounts a small file system for the full-disk test, and LinuxFact skips that test where mounting
 * is not possible.
 */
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

        // A null trail fails the pattern too, so a run that did nothing cannot pass merely because
        // nothing threw.
        Assert.True(monkey.Trail is { Presses: > 100, Returns: > 1 }, "The monkey has hardly played.");
    }

    [LinuxFact]
    public void A_full_disk_costs_no_save_and_is_logged()
    {
        // Declared before the sandbox, so it is disposed after it: the folder must stay mounted
        // until the sandbox has finished with it.
        using var disk = new SmallDisk();
        using var sandbox = new Sandbox(disk.Folder);
        sandbox.SaveCareer(Level);
        string save = Path.Combine(sandbox.DataFolder, "GameData.gd");
        byte[] before = File.ReadAllBytes(save);

        sandbox.Play(player =>
        {
            player.Step();
            // Writes the preferences while there is room. "late" is set only once the disk is
            // full, so finding it in the next session proves that a later write succeeded.
            Prefs.Save();
            disk.Fill();
            Prefs.SetInt("late", 1);

            DataManager.Save(saveCloud: false);
            Prefs.Save();

            Assert.Equal(before, File.ReadAllBytes(save));
            Assert.Empty(Directory.GetFileSystemEntries(App.DataFolder, "*.tmp"));
            Assert.Contains(player.LogLines, line => line.StartsWith("[SaveData] Exception: GameData No space left"));
            Assert.Contains(player.LogLines, line => line.StartsWith("[Prefs] The preferences could not be written: No space left"));
            disk.Empty();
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
            // Strictly more: a balance that was merely kept would fail, for it has to have grown
            // since the first session.
            Assert.True(DataManager.CharacterAsset.money > money);
        });
    }

    /// <summary>Only Linux has a device that is always full.</summary>
    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and is shown as the reason.
        /// </summary>
        public LinuxFactAttribute() =>
            Skip = OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? null : "It mounts a file system, as root on Linux.";
    }

    /// <summary>A file system of its own, which a test can fill to the last byte.</summary>
    private sealed class SmallDisk : IDisposable
    {
        /// <summary>
        /// Property initializers run before the constructor's body, so the folder already exists
        /// when it is mounted on.
        /// </summary>
        public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", Folder);

        public string Folder { get; } = Directory.CreateTempSubdirectory("reps-and-runway-disk-").FullName;

        private string Filler => Path.Combine(Folder, "filler");

        public void Fill()
        {
            // Without a buffer each write goes straight to the file system, so the full disk
            // throws inside the loop and not on disposal. At 4096 bytes a write, 8 MiB are used up
            // after at most 2048.
            using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            try
            {
                while (true)
                    filler.Write(new byte[1 << 12]);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        public void Empty() => File.Delete(Filler);

        public void Dispose()
        {
            // Unmounting comes first: a mount point cannot be deleted, and the plain delete needs
            // the empty folder beneath.
            Run("umount", Folder);
            Directory.Delete(Folder);
        }

        private static void Run(string command, params string[] arguments)
        {
            using var process = System.Diagnostics.Process.Start(command, arguments);
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }
    }
}
