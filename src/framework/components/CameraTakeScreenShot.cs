namespace OstrelLibrary;

/// <summary>Saves what a camera sees, enlarged and if wanted on a clear background.</summary>
public sealed class CameraTakeScreenShot : Component
{
    public required Camera cameraMain { get; init; }

    public int UpScale { get; set; } = 4;

    public bool AlphaBackground { get; set; } = true;

    public void SaveScreenshot() => Screenshots.Save(Screenshot());

    private Pixels Screenshot()
    {
        var background = cameraMain.Background;
        try
        {
            cameraMain.Background = AlphaBackground ? Color.Clear : background;
            return Screenshots.Take(cameraMain, UpScale);
        }
        finally
        {
            cameraMain.Background = background;
        }
    }
}
