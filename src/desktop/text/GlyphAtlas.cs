using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>Rasterises each letter once for a size, so that a changing number costs only quads.</summary>
internal sealed unsafe class GlyphAtlas(Atlas atlas)
{
    // Sizes and places between pixels are rounded to this many steps a pixel.
    private const float SizeSteps = 4, PlaceSteps = 3;

    // Room for the letters of many screens, so that a new one seldom has the table grow.
    private const int RoomForShapes = 4096;

    private readonly Dictionary<Shape, (Patch Patch, Vector2 Offset)> made = new(RoomForShapes);

    // SkiaSharp gives a letter's outline only in a new path, which allocates: one path and one font are filled again for each letter.
    private readonly delegate* unmanaged<nint, ushort, nint, byte> fillOutline = (delegate* unmanaged<nint, ushort, nint, byte>)
        NativeLibrary.GetExport(NativeLibrary.Load("libSkiaSharp", typeof(SKFont).Assembly, null), "sk_font_get_path");
    private readonly SKFont font = Fonts.Font(SKTypeface.Default, 1);
    private readonly SKPath path = new();
    private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private Artwork? draw;
    private (Shape Shape, SKRectI Box) drawn;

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
        (font.Typeface, font.Size) = (shape.Glyph.Face, shape.Size);
        path.Reset();
        fillOutline(font.Handle, shape.Glyph.Id, path.Handle);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, shape.Outline + 1, shape.Outline + 1), outwards: true);
        drawn = (shape, box);
        var patch = atlas.Add(box.Width, box.Height, draw ??= Draw, lasts: true);
        return (patch, new Vector2(box.Left, -box.Bottom));
    }

    private void Draw(SKCanvas canvas, int width, int height)
    {
        var (shape, box) = drawn;
        canvas.Translate(shape.Shift - box.Left, -box.Top);
        (paint.IsStroke, paint.StrokeWidth) = (false, 0);
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, 2 * shape.Outline);
        if (shape.Outline > 0)
            canvas.DrawPath(path, paint);
    }

    private readonly record struct Shape(Glyph Glyph, float Size, float Outline, float Shift);
}
