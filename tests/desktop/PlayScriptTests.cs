/*
 * Runs the real play script in a temporary folder laid out like the project, with fake tools
 * around it, and counts how often it publishes. Each run of Publications starts the script once
 * and returns the number of publications so far, so the order of the calls matters.
 */
using System.Diagnostics;

namespace RepsAndRunway.Tests;

public class PlayScriptTests
{
    private static readonly string Script = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "play"));

    [Fact]
    public void It_builds_again_only_when_a_source_is_newer_than_the_last_build()
    {
        var root = Directory.CreateTempSubdirectory("reps-and-runway-play-").FullName;
        try
        {
            string log = Path.Combine(root, "published.log");
            Write(root, "play", File.ReadAllText(Script));
            Write(root, "tools/scripts/packages", "#!/bin/sh\n");
            // This fake makes the output folder and adds one line to the log, so the log's line
            // count is the number of builds.
            Write(root, "tools/scripts/publish", $"#!/bin/sh\nmkdir -p \"$1/bin/publish\"\necho \"$1\" >> {log}\n");
            Write(root, "tools/dotnet", "#!/bin/sh\n");
            Write(root, "Directory.Build.props", "");
            Write(root, "assets/lang/en.txt", "");
            string source = Write(root, "src/desktop/Program.cs", "");
            int Publications()
            {
                var start = new ProcessStartInfo("bash", [Path.Combine(root, "play")]) { RedirectStandardError = true };
                // The fake tools come first on the path, so a call of dotnet finds the empty
                // script and not the real one.
                start.Environment["PATH"] = $"{Path.Combine(root, "tools")}:{start.Environment["PATH"]}";
                using var play = Process.Start(start)!;
                string errors = play.StandardError.ReadToEnd();
                play.WaitForExit();
                Assert.True(play.ExitCode == 0, errors);
                return File.Exists(log) ? File.ReadAllLines(log).Length : 0;
            }

            // The first run has no build to compare with and publishes, and the second finds
            // nothing newer. Touching the source then brings exactly one more.
            Assert.Equal([1, 1], [Publications(), Publications()]);
            File.SetLastWriteTimeUtc(source, DateTime.UtcNow);
            Assert.Equal([2, 2], [Publications(), Publications()]);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static string Write(string root, string name, string text)
    {
        string path = Path.Combine(root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // Scripts are known by their first two characters and need the execute bit to be run by
        // name.
        if (text.StartsWith("#!") && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
