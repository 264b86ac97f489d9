namespace RepsAndRunway.Game;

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
