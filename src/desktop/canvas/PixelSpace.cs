namespace RepsAndRunway.Desktop;

/// <summary>
/// A widget measured in the pixels that it is rasterised in. At rest those are the screen's own, and it is snapped onto them to be sharp.
/// While it is scaled or turned the same pixels are stretched, so that a tween rasterises nothing.
/// </summary>
internal readonly struct PixelSpace
{
    // A widget that grows by more than this is rasterised twice as finely.
    private const float Enlarged = 1.35f;

    private readonly bool isAtRest;

    public PixelSpace(in Placement placement, float screenPixelsPerUnit)
    {
        var matrix = placement.ToScreen;
        isAtRest = Vector4.Distance(new Vector4(matrix.M11, matrix.M12, matrix.M21, matrix.M22), new Vector4(1, 0, 0, 1)) < .001f;
        PixelsPerUnit = screenPixelsPerUnit * (Math.Max(matrix.X.Length(), matrix.Y.Length()) > Enlarged ? 2 : 1);
        var origin = isAtRest ? new Vector2(matrix.M41, matrix.M42) : Vector2.Zero;
        Rect = new Rect((origin + placement.Rect.Min) * PixelsPerUnit, (origin + placement.Rect.Max) * PixelsPerUnit);
        Size = placement.Rect.Size * PixelsPerUnit;
        ToScreen = isAtRest ? Matrix4x4.Identity : Matrix4x4.CreateScale(1 / PixelsPerUnit) * matrix * Flatten(screenPixelsPerUnit);
    }

    public float PixelsPerUnit { get; }

    public Rect Rect { get; }

    /// <summary>The rectangle's size, free of the rounding errors that come and go as it moves.</summary>
    public Vector2 Size { get; }

    public Matrix4x4 ToScreen { get; }

    public static Matrix4x4 Flatten(float scale) => Matrix4x4.CreateScale(scale, scale, 0);

    public Vector2 Snap(Vector2 point) => isAtRest ? Vector2.Round(point + new Vector2(.01f)) : point;

    public Rect Snap(Rect rect) => new(Snap(rect.Min), Snap(rect.Max));
}
