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

    public static Orientation Orientation
    {
        get => OrientationSlot.Value;
        set => OrientationSlot.Value = value;
    }

    private static readonly RunLocal<Orientation> OrientationSlot = new();

    /// <summary>Whether a screen that can turn may turn to landscape.</summary>
    public static bool AllowsLandscape
    {
        get => AllowsLandscapeSlot.Value;
        set => AllowsLandscapeSlot.Value = value;
    }

    private static readonly RunLocal<bool> AllowsLandscapeSlot = new();

    public static int TargetFrameRate
    {
        get => TargetFrameRateSlot.Value;
        set => TargetFrameRateSlot.Value = value;
    }

    private static readonly RunLocal<int> TargetFrameRateSlot = new(() => 60);

    public static bool VerticalSync
    {
        get => VerticalSyncSlot.Value;
        set => VerticalSyncSlot.Value = value;
    }

    private static readonly RunLocal<bool> VerticalSyncSlot = new();

    public static bool KeepAwake
    {
        get => KeepAwakeSlot.Value;
        set => KeepAwakeSlot.Value = value;
    }

    private static readonly RunLocal<bool> KeepAwakeSlot = new();

    /// <summary>The share of the window's resolution at which the 3D scene is drawn.</summary>
    public static float ResolutionScale
    {
        get => ResolutionScaleSlot.Value;
        set => ResolutionScaleSlot.Value = value;
    }

    private static readonly RunLocal<float> ResolutionScaleSlot = new(() => 1);
}
