namespace RepsAndRunway.Engine;

public enum Orientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>How the game wants to be shown; the host reads these every frame.</summary>
public static class Display
{
    /// <summary>The screen in canvas units, with (0, 0) at the bottom left. A window of another shape gets bars.</summary>
    public static readonly Vector2 Size = new(720, 1280);

    public static Orientation Orientation { get; set; }

    /// <summary>Whether a screen that can turn may turn to landscape.</summary>
    public static bool AllowsLandscape { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; }

    public static bool KeepAwake { get; set; }

    /// <summary>The share of the window's resolution at which the 3D scene is drawn.</summary>
    public static float ResolutionScale { get; set; } = 1;
}
