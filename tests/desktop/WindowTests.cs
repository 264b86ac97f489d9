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
            game.Resize(1200, 400);
            game.WaitUntil(() => game.Place.Width == 1200, "a wide window");
            Assert.Equal(GameWindow.ReadableSize.Height, game.Place.Height);

            game.Resize(600, 1000);
            game.Move(300, 150);
            game.WaitUntil(() => game.Place is { X: > 250, Height: 1000 }, "the window to move");
            left = game.Place;
            game.WaitUntil(() => File.Exists(Preferences) && File.ReadAllText(Preferences).Contains("\"WindowHeight\": 1000"), "the place");
            game.Signal("TERM");
            game.WaitForExit();
        }

        using (var game = new Executable(dataHome))
            Assert.Equal(left, game.Place);

        var preferences = JsonNode.Parse(File.ReadAllText(Preferences))!;
        preferences["WindowX"] = 5000;
        File.WriteAllText(Preferences, preferences.ToJsonString());
        using (var game = new Executable(dataHome))
            Assert.True(game.Place is { Width: 600, Height: 1000, X: > 1920 - 600 - 10 and <= 1920 - 600 + 10 }, $"Placed at {game.Place}.");
    }

    [DisplayFact]
    public void Minimised_it_is_silent_and_restored_it_plays_on()
    {
        string sound = Path.Combine(dataHome, "sound.raw");
        using var game = new Executable(dataHome, soundFile: sound);
        game.WaitUntil(() => IsAudible(sound), "the music");
        game.Minimise();
        game.WaitUntil(() => !IsAudible(sound), "silence");
        game.Restore();
        game.WaitUntil(() => IsAudible(sound), "the music to resume");
    }

    [DisplayFact]
    public void A_second_copy_brings_the_first_forward_and_says_why_in_a_box_in_front_of_it()
    {
        using var game = new Executable(dataHome);
        game.Minimise();
        using var second = new Executable(dataHome);
        second.WaitUntil(() => second.ActiveBox() is not null, "a box in front");
        Assert.True(game.IsVisible);

        second.AnswerBox();
        var (code, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
    }

    public void Dispose()
    {
        manager.Dispose();
        Directory.Delete(dataHome, recursive: true);
    }

    /// <summary>Whether the last fifth of a second written holds more than silence.</summary>
    private static bool IsAudible(string file)
    {
        const int Bytes = Mixer.SampleRate / 5 * Mixer.Channels * sizeof(float);
        if (!File.Exists(file) || new FileInfo(file).Length < Bytes)
            return false;
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var tail = new byte[Bytes];
        stream.Seek(-Bytes, SeekOrigin.End);
        stream.ReadExactly(tail);
        return MemoryMarshal.Cast<byte, float>(tail).ToArray().Any(sample => Math.Abs(sample) > 1e-3f);
    }
}
