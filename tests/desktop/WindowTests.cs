/*
 * Runs the game as a separate process on a real display and checks its window, sound and messages
 * from outside. xUnit makes a new instance for each test, so each gets its own window manager and
 * data folder, and runs within one test share that folder. As the game runs on its own time, the
 * tests poll with WaitUntil before they assert. Sound is judged from the raw samples the game
 * writes to a file, which Loudness reads while the game still runs.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using RepsAndRunway.Desktop;

namespace RepsAndRunway.Tests;

/// <summary>The window as a desktop player handles it, under a window manager.</summary>
[Collection(DisplayFactAttribute.Collection), Trait("Needs", "Display")]
public sealed class WindowTests : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("reps-and-runway-").FullName;
    private readonly WindowManager manager = new();

    private string Preferences => Path.Combine(dataHome, DataFolder.Name, "preferences.json");

    [DisplayFact]
    public void It_stays_readable_and_reopens_where_it_was_left_on_a_monitor_that_is_there()
    {
        (int X, int Y, int Width, int Height) left;
        using (var game = new Executable(dataHome))
        {
            // The height of 400 is below the readable minimum, so the wait looks at the width
            // alone and the height must come out as the minimum.
            game.Resize(1200, 400);
            game.WaitUntil(() => game.Place.Width == 1200, "a wide window");
            Assert.Equal(GameWindow.ReadableSize.Height, game.Place.Height);

            game.Resize(600, 1000);
            game.Move(300, 150);
            game.WaitUntil(() => game.Place is { X: > 250, Height: 1000 }, "the window to move");
            left = game.Place;
            // The game has to have saved the new size before it is told to end, or the next run
            // would have nothing to reopen from.
            game.WaitUntil(() => File.Exists(Preferences) && File.ReadAllText(Preferences).Contains("\"WindowHeight\": 1000"), "the place");
            game.Signal("TERM");
            game.WaitForExit();
        }

        using (var game = new Executable(dataHome))
            Assert.Equal(left, game.Place);

        var preferences = JsonNode.Parse(File.ReadAllText(Preferences))!;
        // 5000 lies beyond the monitor; a window 600 wide then belongs at 1920 - 600 = 1320, and
        // the check allows 10 either way.
        preferences["WindowX"] = 5000;
        File.WriteAllText(Preferences, preferences.ToJsonString());
        using (var game = new Executable(dataHome))
        {
            // Against the right edge of the only monitor, which is 1920 wide.
            var place = game.Place;
            Assert.True(place is { Width: 600, Height: 1000, X: > 1310 and <= 1330 }, $"Placed at {place}.");
        }
    }

    [DisplayFact]
    public void Minimised_it_is_silent_and_restored_it_plays_on()
    {
        const float Silence = 1e-3f;
        string sound = Path.Combine(dataHome, "sound.raw");
        using var game = new Executable(dataHome, soundFile: sound);

        // The music rests for no more than a quarter of a second; the sounds of the start are followed by a pause of two seconds.
        game.WaitUntil(() => Loudness(sound, 4).Count(loudest => loudest > Silence) == 4, "the music");
        game.Minimise();
        // The list pattern needs exactly two quiet seconds, so the empty array for a missing or
        // short file does not pass as silence.
        game.WaitUntil(() => Loudness(sound, 2) is [< Silence, < Silence], "silence");
        game.Restore();
        game.WaitUntil(() => Loudness(sound, 4).Count(loudest => loudest > Silence) == 4, "the music to play on");
    }

    [DisplayFact]
    public void A_second_copy_brings_the_first_forward_and_says_why_in_a_box_in_front_of_it()
    {
        using var game = new Executable(dataHome);
        game.Minimise();
        // The same data folder is used, while the first copy is still running minimised.
        using var second = new Executable(dataHome);
        second.WaitUntil(() => second.ActiveBox() is not null, "a box in front");
        Assert.True(game.IsVisible);

        // The second copy is waited for only after its box is answered; its exit code and error
        // text are read then.
        second.AnswerBox();
        var (code, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
    }

    public void Dispose()
    {
        // The games are locals of the tests and are disposed before this runs, so the manager and
        // the folder go last.
        manager.Dispose();
        Directory.Delete(dataHome, recursive: true);
    }

    /// <summary>The loudest sample of each of the last seconds written, oldest first; none until that many are written.</summary>
    private static float[] Loudness(string file, int seconds)
    {
        const int SecondBytes = Mixer.SampleRate * Mixer.Channels * sizeof(float);
        // A shorter file would make the seek below land before its start.
        if (!File.Exists(file) || new FileInfo(file).Length < seconds * SecondBytes)
            return [];
        // The game still has the file open for writing, so the reader must share write access.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var tail = new byte[seconds * SecondBytes];
        // Seconds are counted back from the end of the file at this moment, so they need not line
        // up with whole seconds since the start.
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return [.. tail.Chunk(SecondBytes).Select(second => MemoryMarshal.Cast<byte, float>(second).ToArray().Max(Math.Abs))];
    }
}
