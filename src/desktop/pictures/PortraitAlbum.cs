namespace RepsAndRunway.Desktop;

/// <summary>The portraits that have been taken, and those that something is waiting for.</summary>
internal sealed class PortraitAlbum
{
    private const long Budget = 24 << 20;

    private readonly BoundedCache<Portrait, SKImage> images = new(Budget);

    /// <summary>In the order of asking.</summary>
    public List<Sitting> Waiting { get; } = [];

    /// <summary>The portrait at that size or larger. If there is none yet, it joins the queue.</summary>
    public SKImage? Find(Portrait portrait, int width, int height)
    {
        if (images.Find(portrait) is { } image && image.Width >= width && image.Height >= height)
            return image;
        if (!Waiting.Exists(sitting => ReferenceEquals(sitting.Portrait, portrait)))
            Waiting.Add(new Sitting(portrait, Math.Max(width / portrait.Size.X, height / portrait.Size.Y)));
        return null;
    }

    public void Add(Sitting sitting, SKBitmap picture)
    {
        Waiting.Remove(sitting);
        images.Add(sitting.Portrait, SKImage.FromBitmap(picture), picture.ByteCount);
    }

    public void Tidy() => images.Trim();
}

internal sealed class Sitting(Portrait portrait, float scale)
{
    public Portrait Portrait => portrait;

    public int Width => (int)MathF.Ceiling(portrait.Size.X * scale - .01f);

    public int Height => (int)MathF.Ceiling(portrait.Size.Y * scale - .01f);

    /// <summary>The camera of the arranged tree, which a worker arranges unless a capture asks for it first.</summary>
    public Job<Camera> Arrangement { get; } = new(() => portrait.Arrange().FindAll<Camera>().First());
}
