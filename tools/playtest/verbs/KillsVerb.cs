/*
 * Two kinds of start take turns on one data folder. Inspect opens the save in this process, to put
 * the reward on offer or to read what a kill left, and Play runs the game in a process of its own
 * and kills it. Run compares the diamonds from before and after, and counts the outcomes.
 * FindButtons has to come first, since Play clicks the points it finds. The tools dotnet, xdotool
 * and timeout must be on the path.
 */
using System.Diagnostics;

namespace RepsAndRunway.Playtest;

/// <summary>
/// Kills the real game, in a window of its own, again and again: half the time within a second of claiming the daily reward, and
/// otherwise at any moment. After each kill the reward must be paid or still on offer.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    /// <summary>
    /// ClaimedDay is what Inspect sets before a kill and must find again for the reward to count as
    /// on offer. Diamonds is the least gain that counts as paid.
    /// </summary>
    private const int Level = 15, ClaimedDay = 2, Diamonds = 20;
    private const string LoadedLine = "[LoadData] Done";

    /// <summary>
    /// Patience limits the wait for the load and each run of a tool; PopupSeconds is the pause
    /// before the second click.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), PopupSeconds = TimeSpan.FromSeconds(.8);

    public string Usage => "[--count N]: kills the game in a window N times, half of them just after claiming the daily reward, "
        + "and checks each time that the reward is paid or claimable";

    public void Run(CommandLine line)
    {
        int count = line.Number("--count") ?? 50;
        var random = new Random(line.Seed);
        if (line.Rest().Count > 0)
            throw new PlaytestException($"Usage: kills {Usage}");

        string home = Directory.CreateTempSubdirectory("reps-and-runway-kills-").FullName;
        try
        {
            // The game gets home as its XDG_DATA_HOME, so this folder must bear the name the game
            // uses there, or the two would not share a save.
            using var sandbox = new Sandbox(Path.Combine(home, "reps-and-runway")) { Now = DateTime.Now };
            sandbox.SaveCareer(Level);
            var (open, claim) = FindButtons(sandbox);
            Dictionary<string, int> outcomes = [];
            for (int kill = 1; kill <= count; kill++)
            {
                // Odd kills claim, so of 5 kills 3 do.
                bool claiming = kill % 2 == 1;
                // Offered anew before each kill, so that a reward paid in the last round does not
                // count against this one.
                int diamonds = Inspect(sandbox, offerTheDay: true).Diamonds;
                double seconds = Play(home, sandbox.DataFolder, claiming ? [open, claim] : [], random);
                var (after, offered) = Inspect(sandbox, offerTheDay: false);
                // From 100 diamonds, 120 or more is paid, and 100 with the offer standing is
                // claimable. With 110 and no offer the reward is lost, the one outcome that fails
                // the verb, once all kills are done.
                string outcome = (after >= diamonds + Diamonds, offered) switch
                {
                    (true, false) => "paid",
                    (false, true) => "claimable",
                    (true, true) => "paid and claimable",
                    _ => "lost",
                };
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                Console.WriteLine(FormattableString.Invariant(
                    $"kill={kill} claimed={claiming} after_s={seconds:0.00} diamonds={diamonds}->{after} outcome={outcome}"));
            }

            Console.WriteLine(string.Join(' ', outcomes.Select(outcome => $"{outcome.Key.Replace(' ', '_')}={outcome.Value}")));
            if (outcomes.ContainsKey("lost"))
                throw new PlaytestException("A reward was lost.");
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>Where the daily reward's button and its claim button are, on the canvas.</summary>
    private static (Vector2 Open, Vector2 Claim) FindButtons(Sandbox sandbox)
    {
        var buttons = (Open: Vector2.Zero, Claim: Vector2.Zero);
        sandbox.Play(player =>
        {
            SaveUtils.isStartGame = true;
            player.EnterGym();
            buttons.Open = Sight.Controls("Daily reward").First().ScreenRect.Center;
            player.Press("Daily reward");
            player.Wait(1);
            // Looked up only after the press and a second's wait, when the popup is there to be
            // searched.
            buttons.Claim = Sight.Controls("Claim daily reward").First().ScreenRect.Center;
        });
        return buttons;
    }

    /// <summary>
    /// Reads the diamonds and whether the day's reward is on offer. Asked to offer it, it also saves, so that the next start finds no
    /// time away to pay for.
    /// </summary>
    private static (int Diamonds, bool Offered) Inspect(Sandbox sandbox, bool offerTheDay)
    {
        (int, bool) found = default;
        // Real time has moved on while the game ran.
        sandbox.Now = DateTime.Now;
        sandbox.Bare(player =>
        {
            // Only the inspection that offers the day saves on quitting; the one after a kill just
            // reads.
            Scenes.Base.Add(new SceneObject("Data")).Attach(new DataManager { saveOnPause = false, saveOnQuit = offerTheDay });
            player.WaitUntil(() => DataManager.gameData is not null);
            if (offerTheDay)
                (Util.Dayreward, Util.DayGame) = (ClaimedDay, 0);
            found = (DataManager.CharacterAsset.diamond, Util.IsNewDay && Util.Dayreward == ClaimedDay);
        });
        return found;
    }

    /// <summary>Starts the game, presses those points once it is in the gym, and kills it. Returns the seconds after the last.</summary>
    private static double Play(string home, string dataFolder, Vector2[] presses, Random random)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        (start.Environment["XDG_DATA_HOME"], start.Environment["SDL_AUDIO_DRIVER"]) = (home, "dummy");
        string log = Path.Combine(dataFolder, "game.log");
        // The last round's log already holds the loaded line and would end the wait below at once.
        File.Delete(log);
        using var game = Process.Start(start)!;
        // Drained in the background, because a full pipe would block the game.
        _ = game.StandardError.ReadToEndAsync();
        try
        {
            Await(game, () => File.Exists(log) && File.ReadAllText(log).Contains(LoadedLine, StringComparison.Ordinal), "the load");
            string window = Tool("xdotool", $"search --sync --onlyvisible --pid {game.Id}").Trim();
            // A claiming run waits a fixed 6 seconds, and its chance comes after the last click;
            // any other is killed 0 to 15 seconds from here.
            Thread.Sleep(TimeSpan.FromSeconds(presses.Length > 0 ? 6 : random.NextDouble() * 15));
            foreach (var (index, (x, y)) in presses.Select(ToWindow).Index())
            {
                Thread.Sleep(index > 0 ? PopupSeconds : TimeSpan.Zero);
                Tool("xdotool", $"mousemove --window {window} {x} {y} click 1");
            }

            if (presses.Length == 0)
                return 0;
            var clock = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble()));
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            // Runs on failure too, so no game is left behind. The wait makes sure it is gone
            // before the next Inspect opens the save.
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// Polls every 50 milliseconds, and gives up after Patience or as soon as the game has exited
    /// by itself.
    /// </summary>
    private static void Await(Process game, Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (clock.Elapsed > Patience || game.HasExited)
                throw new PlaytestException($"Waited in vain for {what}.");
        }
    }

    /// <summary>
    /// The canvas counts y upwards and the window downwards. With a canvas 1920 high and a window
    /// of 960, the scale is 0.5 and (540, 480) becomes (270, 720).
    /// </summary>
    private static (int X, int Y) ToWindow(Vector2 point)
    {
        float scale = GameWindow.DefaultSize.Height / Display.Size.Y;
        return ((int)(point.X * scale), (int)((Display.Size.Y - point.Y) * scale));
    }

    private static string Tool(string tool, string arguments)
    {
        // A tool that hangs is ended by timeout with a code other than 0, and so throws below like
        // one that failed.
        var start = new ProcessStartInfo("timeout", $"{Patience.TotalSeconds} {tool} {arguments}") { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? output : throw new PlaytestException($"{tool} {arguments} failed.");
    }
}
