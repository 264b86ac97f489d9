using System.Diagnostics;
using System.Globalization;

namespace RepsAndRunway.Playtest;

/// <summary>
/// Measures the game as a player runs it: each trial has a process of its own, because a copy with fresh statics is compiled
/// differently and shares its memory with the copies before it.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    private const string InThisProcess = "--here";
    private const string StudyOption = "--study";

    // One upgrade short of a level that brings an outfit.
    private const int Level = 31;

    // What a player feels, in frames of the study.
    private const double FrameBudget = 2;

    private static SortedDictionary<string, ITrial> Trials => Catalogue.Of<ITrial>("Trial");

    public string Usage => $"[{StudyOption} DIR] [TRIAL...]: measures speed and memory in all trials, or in some of "
        + $"{string.Join(", ", Trials.Keys)}; beside the study in DIR, or in study beside the checkout, also as ratios to its frame";

    public void Run(CommandLine line)
    {
        if (line.Text(InThisProcess) is { } own)
        {
            using var prepared = line.NewSandbox(Graphics.Frames);
            Trials[own].Run(prepared);
            return;
        }

        using var study = Study.Find(line.Text(StudyOption));
        Dictionary<string, double> figures = [];
        foreach (string name in line.Rest() is { Count: > 0 } chosen ? chosen : [.. Trials.Keys])
        {
            if (!Trials.ContainsKey(name))
                throw new PlaytestException($"There is no trial {name}. Usage: bench {Usage}");
            using var sandbox = line.NewSandbox();
            sandbox.Play(SaveFurnishedGym);
            study?.Run();
            foreach (var (figure, value) in RunApart(name, sandbox))
                figures[figure] = value;
        }

        if (study is not null)
            PrintRatios(study, figures);
    }

    private static void PrintRatios(Study study, Dictionary<string, double> figures)
    {
        Figures.Print("study_frame_ms", study.FrameMs);
        Figures.Print("study_peak_rss_mb", study.PeakResidentMb);
        foreach (string frame in (string[])["gym_frame", "contest_frame", "worst_frame"])
        {
            if (figures.TryGetValue($"{frame}_ms", out double milliseconds))
                Console.WriteLine(FormattableString.Invariant($"{frame}_x={milliseconds / study.FrameMs:0.00}"));
        }

        if (figures.TryGetValue("peak_rss_mb", out double peak))
            Console.WriteLine(FormattableString.Invariant($"peak_rss_x={peak / study.PeakResidentMb:0.00}"));
        var over = figures.Where(figure => figure.Key.EndsWith("_max_ms", StringComparison.Ordinal) && figure.Value > FrameBudget * study.FrameMs);
        Console.WriteLine($"over_{FrameBudget}x={string.Join(',', over.Select(figure => figure.Key[..^"_max_ms".Length]))}");
    }

    /// <summary>A career with every tab open, and the heaviest piece of each kind in the room.</summary>
    private static void SaveFurnishedGym(Player player)
    {
        player.SetCareer(Level, upgradesShort: 1);
        player.EnterGym();
        foreach (var type in Enum.GetValues<TypeDecor>())
        {
            var finest = DataManager.DecorAsset.GetListDecorData(type)[^1];
            finest.isUnlocked = true;
            DecorManager.Instance!.PostEvent(EventID.OnBuyItemDecor, finest);
        }
    }

    /// <summary>Passes on what the trial prints, and returns its figures.</summary>
    private static Dictionary<string, double> RunApart(string trial, Sandbox sandbox)
    {
        string[] machine = ["--data", sandbox.DataFolder, "--seed", $"{sandbox.Seed}", "--size", $"{sandbox.PictureSize.Width}"];
        string[] arguments = [typeof(BenchVerb).Assembly.Location, "bench", InThisProcess, trial, .. machine];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Dictionary<string, double> figures = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            if (line.Split('=') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out double number))
                figures[name] = number;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"The trial {trial} failed.");
        return figures;
    }
}
