namespace RepsAndRunway.Desktop;

/// <summary>Bitmaps in the GPU's format, RGBA with premultiplied alpha, and the way to and from the engine's straight alpha.</summary>
public static unsafe class Bitmaps
{
    public static SKBitmap Blank(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// Paints a large picture in bands of rows, several at once, as one thread painting it alone keeps a frame waiting. Each band
    /// has a canvas of its own over the same pixels, clipped to its rows, so the bands meet without a seam; only the pixels of an
    /// edge that a band cuts may round differently. The painting must be safe to run on several threads at once.
    /// </summary>
    public static SKBitmap PaintInBands(int width, int height, Action<SKCanvas> paint)
    {
        const int PixelsPerBand = 128 << 10, MostBands = 4;
        var bitmap = Blank(width, height);
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, bands, new ParallelOptions { MaxDegreeOfParallelism = bands }, band =>
        {
            int top = height * band / bands, bottom = height * (band + 1) / bands;
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, top, width, bottom));
            canvas.Clear();
            paint(canvas);
        });
        return bitmap;
    }

    /// <summary>Copies the bitmap's corner of that size to a place in a larger bitmap of the same format.</summary>
    public static void CopyInto(this SKBitmap from, SKBitmap to, int x, int y, int width, int height)
    {
        var rows = new Span<byte>((void*)from.GetPixels(), from.ByteCount);
        var onto = new Span<byte>((void*)to.GetPixels(), to.ByteCount);
        int length = width * from.BytesPerPixel;
        for (int row = 0; row < height; row++)
            rows.Slice(row * from.RowBytes, length).CopyTo(onto[(((y + row) * to.RowBytes) + (x * to.BytesPerPixel))..]);
    }

    public static void DrawSmoothly(this SKCanvas canvas, SKImage image, int width, int height) =>
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    public static SKImage ToImage(this Pixels pixels) => SKImage.FromPixelCopy(Straight(pixels.Width, pixels.Height), pixels.Rgba);

    public static Pixels ToPixels(this SKBitmap bitmap)
    {
        var format = Straight(bitmap.Width, bitmap.Height);
        byte[] rgba = new byte[format.BytesSize];
        using var source = bitmap.PeekPixels();
        fixed (byte* destination = rgba)
            source.ReadPixels(format, (nint)destination, format.RowBytes);
        return new Pixels(bitmap.Width, bitmap.Height, rgba);
    }

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
