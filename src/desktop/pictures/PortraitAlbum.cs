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
