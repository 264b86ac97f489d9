namespace RepsAndRunway.Desktop;

/// <summary>
/// A picture and its ever smaller copies for the distance. They are made by a worker: without a graphics card, having OpenGL make them
/// takes longer than a frame.
/// </summary>
internal sealed class Mipmap : IDisposable
{
    private readonly List<SKBitmap> levels;

    public Mipmap(SKBitmap picture)
    {
        levels = [picture];
        while (levels[^1] is var larger && Math.Max(larger.Width, larger.Height) > 1)
        {
            var half = Bitmaps.Blank(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
            larger.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(half);
        }
    }

    /// <summary>The largest first.</summary>
    public IReadOnlyList<SKBitmap> Levels => levels;

    public long Bytes => levels.Sum(level => level.ByteCount);

    public void Dispose() => levels.ForEach(level => level.Dispose());
}
