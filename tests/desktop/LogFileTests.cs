/*
 * Checks that the log stays bounded on disk and ends with the newest line, by writing through Log
 * while a LogFile is open on a fresh folder and then reading that folder.
 */
using RepsAndRunway.Desktop;

namespace RepsAndRunway.Tests;

public class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines() => Sandbox.BareOnce(_ =>
    {
        const int LineBytes = 10_000;
        string folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "log")).FullName;
        using var log = new LogFile(folder);
        // Five times MaxBytes is written, while the range below lets little more than twice
        // MaxBytes remain.
        for (int i = 0; i < 5 * LogFile.MaxBytes / LineBytes; i++)
            Log.Info(new string('x', LineBytes));
        Log.Info("the end");

        long bytes = new DirectoryInfo(folder).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, LogFile.MaxBytes, 2 * (LogFile.MaxBytes + 2 * LineBytes));
        Assert.EndsWith("the end", File.ReadLines(Path.Combine(folder, "game.log")).Last());
    });

    [Fact]
    public void A_huge_message_is_cut_short_and_the_next_line_follows_it() => Sandbox.BareOnce(_ =>
    {
        string folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "log")).FullName;
        using var log = new LogFile(folder);
        Log.Error(new string('x', 3 << 20));
        Log.Info("the end");

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, LogFile.MaxBytes / 8);
        string[] lines = File.ReadAllLines(Path.Combine(folder, "game.log"));
        // The first 20 characters of a line are skipped, so [20..30] holds the ten of "Error:
        // xxx".
        Assert.Equal((2, "Error: xxx", "Info: the end"), (lines.Length, lines[0][20..30], lines[1][20..]));
    });
}
