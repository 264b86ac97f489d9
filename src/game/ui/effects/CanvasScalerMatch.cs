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

/// <summary>Scales a widget that was laid out for a screen of another size.</summary>
public sealed class CanvasScaler(Vector2 laidOutFor) : Component
{
    /// <summary>0 fits the screen's width and 1 its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            var fit = Display.Size / laidOutFor;
            Owner.SetScale(MathF.Pow(fit.X, 1 - value) * MathF.Pow(fit.Y, value));
        }
    }
}
