/*
 * Runs the game as a separate process and judges it by the colours in its window, its message
 * boxes, its exit code, its error output and the save it leaves. Where a save matters, a Sandbox
 * on the folder "reps-and-runway" under dataHome prepares or reads it inside the test process, and
 * an Executable given dataHome plays on the same files. The two take turns: the sandbox writes
 * before the game starts and looks again after the game has ended. Points to click or watch are
 * found in a sandbox first, since the game outside can be asked for pixels but not for its
 * controls.
 */
namespace RepsAndRunway.Tests;

[Collection(DisplayFactAttribute.Collection), Trait("Needs", "Display")]
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own, which Dispose
    /// deletes.
    /// </summary>
    private readonly string dataHome = Directory.CreateTempSubdirectory("reps-and-runway-").FullName;

    [DisplayFact]
    public void It_draws_sells_a_first_upgrade_keeps_a_second_copy_out_and_ends_cleanly_with_a_save()
    {
        var (confirm, upgrade) = FindFirstButtons();
        using var sandbox = new Sandbox(Path.Combine(dataHome, "reps-and-runway"));
        sandbox.Bare(_ => TutorialManager.IsTutorial = false);
        using var game = new Executable(dataHome);
        ClickGreenButton(game, confirm, "character creation's button");
        ClickGreenButton(game, upgrade, "the first upgrade's button");

        // ActiveBox asks a window manager for the active window, so one has to run while the
        // refusal's box is up. The inner using ends the second copy before the manager goes.
        using (new WindowManager())
        {
            using var second = new Executable(dataHome);
            AssertRefused(second, "already running");
        }

        game.Signal("TERM");
        Assert.Equal((0, ""), game.WaitForExit());
        sandbox.Play(player =>
        {
            player.Wait(1);
            Assert.True(DataManager.CharacterAsset.isRole);
            // A level other than 0 shows that the click on the upgrade reached the save, not just
            // the screen.
            Assert.NotEqual(0, DataManager.CharacterAsset.exercieList[0].levelUpgrade);
        });
    }

    [DisplayFact]
    public void Killed_as_it_begins_to_save_it_leaves_the_old_save_or_the_new()
    {
        const int Level = 5;
        using var sandbox = new Sandbox(Path.Combine(dataHome, "reps-and-runway"));
        sandbox.SaveCareer(Level);
        string log = Path.Combine(sandbox.DataFolder, "game.log");
        using (var game = new Executable(dataHome))
        {
            // The signal must not come before the career is loaded, and the log is the sign of
            // that. Breathe spaces the reads of the log 50 ms apart.
            game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("[LoadData] Done"), "the save to load", Breathe);
            // The pattern also matches longer names that begin with the save's, so the first file
            // of either kind to be created or changed kills the game. The watcher has to be on
            // before the signal, or it could miss that write.
            using var watcher = new FileSystemWatcher(sandbox.DataFolder, "GameData.gd*");
            watcher.Created += (_, _) => game.Kill();
            watcher.Changed += (_, _) => game.Kill();
            watcher.EnableRaisingEvents = true;

            game.Signal("TERM");
            game.WaitForExit();
        }

        sandbox.Play(player =>
        {
            // Old save and new both hold level 5, so either passes, while a save cut off halfway
            // would not show it.
            player.EnterGym();
            player.See($"LEVEL {Level}");
        });

        static void Breathe() => Task.Delay(50).Wait();
    }

    [DisplayFact]
    public void Escape_quits_from_the_offline_earnings_and_pays_them()
    {
        // The sandbox's clock stands an hour back, which is 3600 seconds, so 3000 leaves 600 to
        // spare for the time that the play itself takes.
        const int LeastSecondsAway = 3000;
        using var sandbox = new Sandbox(Path.Combine(dataHome, "reps-and-runway"));
        sandbox.SaveCareer(15);
        (double Money, double Income) left = default;
        var collect = Vector2.Zero;
        sandbox.Now = DateTime.Now.AddHours(-1);
        sandbox.Play(player =>
        {
            player.EnterGym();
            player.See("Welcome back!");
            collect = PointOn("Collect", new(.2f, .5f));
            player.Press("Collect");
            player.Wait(2);
            // Read after the sandbox has collected its own offline earnings, so that what the game
            // adds later is counted from here.
            left = (DataManager.CharacterAsset.money, DataManager.CharacterAsset.moneyincome);
        });
        using (var game = new Executable(dataHome))
        {
            game.WaitUntil(() => IsGreen(game.ColorAt(collect)), "the offline earnings");
            game.Key("Escape");
            Assert.Equal((0, ""), game.WaitForExit());
        }

        double least = left.Money + PopupOfflineEarning.BaseAmount(left.Income, LeastSecondsAway);
        sandbox.Run(_ => Assert.True(DataManager.CharacterAsset.money >= least, $"{DataManager.CharacterAsset.money} of {least}"));
    }

    [DisplayFact]
    public void Without_a_display_or_a_data_folder_it_says_so_in_one_line()
    {
        using var blind = new Executable(dataHome, hasDisplay: false);
        AssertRefused(blind, "no display", inBox: false);

        // A plain file given as the data home cannot have a folder made inside it.
        string notAFolder = Path.Combine(dataHome, "file");
        File.WriteAllText(notAFolder, "");
        using var manager = new WindowManager();
        using var homeless = new Executable(notAFolder);
        AssertRefused(homeless, "cannot be written");
    }

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    /// <summary>
    /// Green must lead red by a quarter and blue by .15, so white and greys, whose channels are
    /// equal, do not pass.
    /// </summary>
    private static bool IsGreen(Color color) => color.G > color.R + .25f && color.G > color.B + .15f;

    /// <summary>One button goes when it is clicked, and the other turns grey for want of money.</summary>
    private static void ClickGreenButton(Executable game, Vector2 button, string name)
    {
        // Clicks are sent just after a look that still finds green, so a click that is lost is
        // made up for by the next.
        game.WaitUntil(() => IsGreen(game.ColorAt(button)), name);
        game.WaitUntil(() => !IsGreen(game.ColorAt(button)), $"{name} to take a click", meanwhile: () => game.Click(button));
    }

    /// <summary>
    /// Points clear of the captions on the two buttons that a new player presses first. A click too many on the first lands on the
    /// fitness tab, where it does no harm.
    /// </summary>
    private static (Vector2 Confirm, Vector2 Upgrade) FindFirstButtons()
    {
        Vector2 confirm = default, upgrade = default;
        Sandbox.PlayOnce(player =>
        {
            player.WaitUntil(() => Sight.CanPress("ButtonOK"));
            confirm = PointOn("ButtonOK", new(.5f, .2f));
            player.EnterGym();
            upgrade = PointOn("Upgrade 1", new(.93f, .5f));
        });
        return (confirm, upgrade);
    }

    /// <summary>
    /// The share counts from the control's lower left corner, as canvas heights run upwards: (.5,
    /// .2) is halfway across and near the bottom edge.
    /// </summary>
    private static Vector2 PointOn(string control, Vector2 share)
    {
        var rect = Sight.Controls(control).First().ScreenRect;
        return rect.Min + rect.Size * share;
    }

    private static void AssertRefused(Executable game, string reason, bool inBox = true)
    {
        // The box is answered before the wait for the exit, and Assert.Single then fails on a
        // second line of errors, such as a stack trace.
        if (inBox)
        {
            game.WaitUntil(() => game.ActiveBox() is not null, "its message box");
            game.AnswerBox();
        }

        var (code, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }
}
