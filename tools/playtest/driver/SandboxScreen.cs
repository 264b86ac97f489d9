namespace RepsAndRunway.Playtest;

public enum Graphics
{
    /// <summary>Needs no display. Whatever the game captures is blank.</summary>
    None,

    /// <summary>Captures are really drawn, and frames are not.</summary>
    Captures,

    /// <summary>Every frame is drawn to the end, as fast as it goes: for measuring.</summary>
    Frames,

    /// <summary>Every frame is drawn, at a pace that a person can watch.</summary>
    Window,
}

/// <summary>The screen of a run. It opens a window only once something has to be drawn.</summary>
internal sealed class SandboxScreen(Graphics graphics, (int Width, int Height) size) : IScreen, IDisposable
{
    private const int WatchingFrameRate = 60;

    private readonly FramePacer pacer = new();
    private GameWindow? window;

    public (int Width, int Height) PixelSize => size;

    public GameWindow Window => window ??= Open();

    public bool HasMadeScenes => graphics < Graphics.Frames || Window.HasMadeScenes;

    public void Draw()
    {
        if (graphics < Graphics.Frames)
            return;
        if (graphics == Graphics.Window)
            pacer.WaitForFrame(WatchingFrameRate);
        Window.Draw();
        Window.WaitForGpu();
        GameWindow.DropEvents();
    }

    public Pixels Capture() => graphics == Graphics.None ? Blank(size.Width, size.Height) : Window.Capture(size.Width, size.Height);

    public Pixels Capture(Camera camera, int width, int height) =>
        graphics == Graphics.None ? Blank(width, height) : Window.Capture(camera, width, height);

    public void Dispose() => window?.Dispose();

    private static Pixels Blank(int width, int height) => new(width, height, new byte[width * height * 4]);

    private GameWindow Open()
    {
        var opened = new GameWindow(size.Width, size.Height);
        if (graphics >= Graphics.Frames)
            opened.Show();
        return opened;
    }
}
