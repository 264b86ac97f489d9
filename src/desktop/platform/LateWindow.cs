namespace RepsAndRunway.Desktop;

/// <summary>
/// The screen that the engine starts with. Its window opens once the engine has started, so that the start's reading runs on other
/// cores while the window and its context are made, which is most of the time before the first frame.
/// </summary>
internal sealed class LateWindow : IScreen, IDisposable
{
    private GameWindow? window;

    public GameWindow Window => window ?? throw new InvalidOperationException("The window is not open yet.");

    public (int Width, int Height) PixelSize => Window.PixelSize;

    public bool HasMadeScenes => Window.HasMadeScenes;

    public GameWindow Open() => window = GameWindow.FittingTheMonitor();

    public void Draw() => Window.Draw();

    public Pixels Capture() => Window.Capture();

    public Pixels Capture(Camera camera, int width, int height) => Window.Capture(camera, width, height);

    public void Dispose() => window?.Dispose();
}
