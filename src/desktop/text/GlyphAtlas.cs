namespace RepsAndRunway.Desktop;

/// <summary>Rasterises each letter once for a size, so that a changing number costs only quads.</summary>
internal sealed class GlyphAtlas(Atlas atlas)
{
    // Sizes and places between pixels are rounded to this many steps a pixel.
    private const float SizeSteps = 4, PlaceSteps = 3;

    private readonly Dictionary<Shape, (Patch Patch, Vector2 Offset)> made = [];

    /// <summary>The white shape of a glyph, grown by <paramref name="outline"/> pixels, and the whole pixels that it covers.</summary>
    public (Patch Patch, Rect Rect) Find(in PlacedGlyph placed, float outline)
    {
        float x = Round(placed.Position.X, PlaceSteps);
        var origin = new Vector2(MathF.Floor(x), MathF.Round(placed.Position.Y));
        var shape = new Shape(placed.Glyph, Round(placed.Size, SizeSteps), Round(outline, SizeSteps), Round(x - origin.X, PlaceSteps));
        if (!made.TryGetValue(shape, out var image) || !atlas.Holds(image.Patch))
            made[shape] = image = Rasterise(shape);
        return (image.Patch, new Rect(origin + image.Offset, origin + image.Offset + image.Patch.Size));
    }

    private static float Round(float value, float steps) => MathF.Round(value * steps) / steps;

    private (Patch, Vector2) Rasterise(Shape shape)
    {
        using var font = Fonts.Font(shape.Glyph.Face, shape.Size);
        using var path = font.GetGlyphPath(shape.Glyph.Id) ?? new SKPath();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, shape.Outline + 1, shape.Outline + 1), outwards: true);
        var patch = atlas.Add(box.Width, box.Height, (canvas, _, _) =>
        {
            canvas.Translate(shape.Shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * shape.Outline);
            if (shape.Outline > 0)
                canvas.DrawPath(path, paint);
        });
        return (patch, new Vector2(box.Left, -box.Bottom));
    }

    private readonly record struct Shape(Glyph Glyph, float Size, float Outline, float Shift);
}
