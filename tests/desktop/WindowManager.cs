using System.Diagnostics;

namespace RepsAndRunway.Tests;

/// <summary>Openbox on the test display, for what only a window manager does: minimising, size limits, the active window.</summary>
internal sealed class WindowManager : IDisposable
{
    private readonly Process process;

    public WindowManager()
    {
        string started = Path.Combine(Path.GetTempPath(), $"openbox-{Guid.NewGuid():N}");
        process = Process.Start(new ProcessStartInfo("openbox", ["--sm-disable", "--startup", $"touch {started}"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        Assert.True(SpinWait.SpinUntil(() => File.Exists(started), TimeSpan.FromSeconds(30)), "Openbox did not start.");
        File.Delete(started);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
