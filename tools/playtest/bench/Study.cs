using System.Diagnostics;
using System.Globalization;

namespace RepsAndRunway.Playtest;

/// <summary>
/// The small reference program that the frames are compared with, built once from a copy of its folder and run beside the trials,
/// so that both meet the same load on the machine. Its copy goes with it.
/// </summary>
internal sealed class Study : IDisposable
{
    private const string FrameFigure = "frame_ms=";
    private static readonly TimeSpan PollingInterval = TimeSpan.FromMilliseconds(10);

    private readonly string program;
    private readonly List<(double FrameMs, double PeakMb)> runs = [];

    private Study(string program) => this.program = program;

    private string Copy => Path.GetDirectoryName(Path.GetDirectoryName(program))!;

    public double FrameMs => runs.Select(run => run.FrameMs).Median();

    public double PeakResidentMb => runs.Select(run => run.PeakMb).Median();

    /// <summary>The study in that folder, or in "study" beside the checkout; null if there is none.</summary>
    public static Study? Find(string? folder)
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "study");
        string? source = folder ?? (Directory.Exists(beside) ? beside : null);
        if (source is null)
            return null;
        if (!File.Exists(Path.Combine(source, "Program.cs")))
            throw new PlaytestException($"There is no study in {source}.");

        string copy = Directory.CreateTempSubdirectory("study-").FullName;
        foreach (string file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        string output = Path.Combine(copy, "out");
        using var build = Process.Start(new ProcessStartInfo("dotnet", ["build", "-c", "Release", "-o", output, copy])
        {
            RedirectStandardOutput = true,
        })!;
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0)
        {
            Directory.Delete(copy, recursive: true);
            throw new PlaytestException($"The study in {source} does not build.");
        }

        return new Study(Path.Combine(output, "Study.dll"));
    }

    public void Dispose() => Directory.Delete(Copy, recursive: true);

    /// <summary>Draws the study's gym once more.</summary>
    public void Run()
    {
        using var study = Process.Start(new ProcessStartInfo("dotnet", [program, "gym"])
        {
            WorkingDirectory = Path.GetDirectoryName(program)!,
            RedirectStandardOutput = true,
        })!;
        var printed = study.StandardOutput.ReadToEndAsync();
        long peak = 0;
        while (!study.WaitForExit(PollingInterval))
        {
            study.Refresh();
            peak = Math.Max(peak, PeakOf(study));
        }

        string frame = printed.Result.Split('\n').FirstOrDefault(line => line.StartsWith(FrameFigure, StringComparison.Ordinal))
            ?? throw new PlaytestException("The study printed no frame time.");
        runs.Add((double.Parse(frame[FrameFigure.Length..], CultureInfo.InvariantCulture), peak / Figures.Megabyte));
    }

    // A study that ends between the wait and the reading has no figures left to read; its peak was read the time before.
    private static long PeakOf(Process study)
    {
        try
        {
            return study.PeakWorkingSet64;
        }
        catch (InvalidOperationException)
        {
            return 0;
        }
    }
}
