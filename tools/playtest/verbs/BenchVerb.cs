using System.Diagnostics;

namespace RepsAndRunway.Playtest;

/// <summary>
/// Measures the game as a player runs it: each trial has a process of its own, because a copy with fresh statics is compiled
/// differently and shares its memory with the copies before it.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private const string InThisProcess = "--here";
    private const int Level = 27;

    private static SortedDictionary<string, ITrial> Trials => Catalogue.Of<ITrial>("Trial");

    public string Usage => $"[TRIAL...]: measures speed and memory in all trials, or in some of {string.Join(", ", Trials.Keys)}";

    public void Run(CommandLine line)
    {
        if (line.Text(InThisProcess) is { } own)
        {
            using var prepared = line.NewSandbox(Graphics.Frames);
            Trials[own].Run(prepared);
            return;
        }

        foreach (string name in line.Rest() is { Count: > 0 } chosen ? chosen : [.. Trials.Keys])
        {
            if (!Trials.ContainsKey(name))
                throw new PlaytestException($"There is no trial {name}. Usage: bench {Usage}");
            using var sandbox = line.NewSandbox();
            sandbox.Play(SaveFurnishedGym);
            RunApart(name, sandbox);
        }
    }

    /// <summary>A career with every tab open, and the heaviest piece of each kind in the room.</summary>
    private static void SaveFurnishedGym(Player player)
    {
        player.SetCareer(Level);
        player.EnterGym();
        foreach (var type in Enum.GetValues<TypeDecor>())
        {
            var finest = DataManager.DecorAsset.GetListDecorData(type)[^1];
            finest.isUnlocked = true;
            DecorManager.Instance!.PostEvent(EventID.OnBuyItemDecor, finest);
        }
    }

    private static void RunApart(string trial, Sandbox sandbox)
    {
        string[] machine = ["--data", sandbox.DataFolder, "--seed", $"{sandbox.Seed}", "--size", $"{sandbox.PictureSize.Width}"];
        using var process = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", InThisProcess, trial, .. machine]);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"The trial {trial} failed.");
    }
}
