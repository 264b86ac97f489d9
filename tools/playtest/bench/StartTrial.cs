/*
 * Copies the sandbox's save to where the started game will look for it, then launches the game
 * five times, one after the other, and prints the median of two times. Start learns of both by
 * polling the game's log, so they are exact only to about one polling interval and the time to
 * read the file.
 */
using System.Diagnostics;

namespace RepsAndRunway.Playtest;

/// <summary>Starts the real executable a few times, and times from outside when its log reports the first frame and the gym.</summary>
internal sealed class StartTrial : ITrial
{
    private const int Starts = 5;
    private const string GymEntry = "loadGameIn";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), PollingInterval = TimeSpan.FromMilliseconds(5);

    public void Run(Sandbox sandbox)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("The start is not timed: only on Linux can the executable be kept from the player's own save.");
            return;
        }

        string folder = Directory.CreateDirectory(Path.Combine(sandbox.DataFolder, DataFolder.Name)).FullName;
        foreach (string file in Directory.GetFiles(sandbox.DataFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        // Child processes inherit the variable, so it has to be set before the first start.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", sandbox.DataFolder);
        var starts = Enumerable.Range(0, Starts).Select(_ => Start(folder)).ToList();
        Figures.Print("first_frame_ms", starts.Select(start => start.FirstFrame).Median());
        Figures.Print("splash_lifts_ms", starts.Select(start => start.Gym).Median());
    }

    private static (double FirstFrame, double Gym) Start(string dataFolder)
    {
        string log = Path.Combine(dataFolder, LogFile.Name);
        // An old log already holds both entries and would end the waits at once.
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location]);
        try
        {
            // Evaluated left to right on one clock, so the second time includes the first, and
            // both waits share the 60 seconds.
            return (Await(FrameLoop.FirstFrameEntry), Await(GymEntry));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double Await(string entry)
        {
            while (!Read(log).Contains(entry))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new PlaytestException($"The game never logged \"{entry}\".");
                Thread.Sleep(PollingInterval);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private static string Read(string log)
    {
        // Creating a missing log gives an empty text until the game writes one, and the sharing
        // mode lets the game write while it is read.
        using var reader = new StreamReader(File.Open(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
