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

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static Orientation Orientation
    {
        get => state.Orientation;
        set => state.Orientation = value;
    }

    /// <summary>Whether a screen that can turn may turn to landscape.</summary>
    public static bool AllowsLandscape
    {
        get => state.AllowsLandscape;
        set => state.AllowsLandscape = value;
    }

    public static int TargetFrameRate
    {
        get => state.TargetFrameRate;
        set => state.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => state.VerticalSync;
        set => state.VerticalSync = value;
    }

    public static bool KeepAwake
    {
        get => state.KeepAwake;
        set => state.KeepAwake = value;
    }

    /// <summary>The share of the window's resolution at which the 3D scene is drawn.</summary>
    public static float ResolutionScale
    {
        get => state.ResolutionScale;
        set => state.ResolutionScale = value;
    }

    private sealed class State
    {
        public Orientation Orientation;
        public bool AllowsLandscape;
        public int TargetFrameRate = 60;
        public bool VerticalSync;
        public bool KeepAwake;
        public float ResolutionScale = 1;
    }
}
