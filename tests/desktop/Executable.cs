using System.Diagnostics;
using RepsAndRunway.Desktop;

namespace RepsAndRunway.Tests;

/// <summary>The real game in a process of its own, seen and handled from outside with the X tools.</summary>
internal sealed class Executable : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <summary>Starts the game, which writes what it plays to the sound file when one is given.</summary>
    public Executable(string dataHome, bool hasDisplay = true, string? soundFile = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = soundFile is null ? "dummy" : "disk";
        if (soundFile is not null)
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        if (!hasDisplay)
            start.Environment.Remove("DISPLAY");
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    private string Window => field ??= Run("xdotool", $"search --sync --onlyvisible --pid {process.Id}").Trim();

    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); meanwhile?.Invoke())
            Assert.True(clock.Elapsed < Patience && !process.HasExited, $"Waited in vain for {what}.");
    }

    /// <summary>What the window shows at a point of the canvas.</summary>
    public Color ColorAt(Vector2 point)
    {
        var (x, y) = ToWindow(point);
        string hex = Run("import", $"-silent -window {Window} -crop 1x1+{x}+{y} -depth 8 -format %[hex:p{{0,0}}] info:");
        return Color.Hex(Convert.ToUInt32(hex[..6], 16));
    }

    public void Click(Vector2 point)
    {
        var (x, y) = ToWindow(point);
        Run("xdotool", $"mousemove --window {Window} {x} {y} click 1");
    }

    /// <summary>Where the window's inside stands on the screen, and its size.</summary>
    public (int X, int Y, int Width, int Height) Place
    {
        get
        {
            var shell = Run("xdotool", $"getwindowgeometry --shell {Window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
        }
    }

    public bool IsVisible => Run("xdotool", $"search --onlyvisible --pid {process.Id}", allowFailure: true).Trim() == Window;

    /// <summary>Asks for a size and a place as a player dragging the window would; the window manager has the last word.</summary>
    public void Resize(int width, int height) => Run("xdotool", $"windowsize {Window} {width} {height}");

    public void Move(int x, int y) => Run("xdotool", $"windowmove {Window} {x} {y}");

    public void Minimise() => Run("xdotool", $"windowminimize --sync {Window}");

    public void Restore() => Run("xdotool", $"windowactivate --sync {Window}");

    /// <summary>
    /// The message box that this game shows, as the window manager's active window: a box names no process, and is no window left over
    /// from an earlier run.
    /// </summary>
    public string? ActiveBox()
    {
        string active = Run("xdotool", "getactivewindow", allowFailure: true).Trim();
        bool isBox = active.Length > 0 && Run("xdotool", $"getwindowpid {active}", allowFailure: true).Length == 0
            && Run("xdotool", $"getwindowgeometry {active}", allowFailure: true).Length > 0;
        return isBox && !process.HasExited ? active : null;
    }

    /// <summary>Answers the active message box with Return, as a player would, and again while a box just shown misses it.</summary>
    public void AnswerBox()
    {
        var clock = Stopwatch.StartNew();
        do
            Run("xdotool", "key Return");
        while (!process.WaitForExit(TimeSpan.FromSeconds(1)) && clock.Elapsed < Patience);
    }

    public void Key(string name) => Run("xdotool", $"key --window {Window} {name}");

    public void Signal(string name) => Run("sh", $"-c \"kill -{name} {process.Id}\"");

    public void Kill() => process.Kill();

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static (int X, int Y) ToWindow(Vector2 point)
    {
        float scale = GameWindow.DefaultSize.Height / Display.Size.Y;
        return ((int)(point.X * scale), (int)((Display.Size.Y - point.Y) * scale));
    }

    private string Run(string tool, string arguments, bool allowFailure = false)
    {
        var start = new ProcessStartInfo("timeout", $"{Patience.TotalSeconds} {tool} {arguments}") { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (allowFailure && run.ExitCode != 0)
            return "";
        Assert.True(run.ExitCode == 0, $"{tool} {arguments} failed. {(process.HasExited ? errors.Result : "")}");
        return output;
    }
}
