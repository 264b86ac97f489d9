using System.Diagnostics;
using RepsAndRunway.Desktop;

namespace RepsAndRunway.Tests;

/// <summary>The real game in a process of its own, seen and handled from outside with the X tools.</summary>
internal sealed class Executable : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    public Executable(string dataHome, bool hasDisplay = true)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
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

    private string Run(string tool, string arguments)
    {
        var start = new ProcessStartInfo("timeout", $"{Patience.TotalSeconds} {tool} {arguments}") { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{tool} {arguments} failed. {(process.HasExited ? errors.Result : "")}");
        return output;
    }
}
