namespace RepsAndRunway.Game;

/// <summary>Chooses, by the picture's shape, whether layouts follow the screen's width or also its height.</summary>
public sealed class CanvasScalerMatch : Component
{
    private const float TabletAspect = .65f;

    public float mathValueIpad { get; init; }

    public CanvasScaler[] canvasList { get; init; } = [];

    protected override void OnActivate()
    {
        var (width, height) = App.Host.Screen.PixelSize;
        bool isTablet = width / (float)height >= TabletAspect;
        Log.Info(isTablet ? "man may tinh bang" : "man dien thoai");
        foreach (var scaler in canvasList)
            scaler.Match = isTablet ? mathValueIpad : 0;
    }
}
