namespace RepsAndRunway.Desktop;

/// <summary>
/// The last texture let go of, kept for the next of its size: without a graphics card, making a large texture takes milliseconds
/// where writing its pixels takes a fraction of one, and deleting one takes about half as long as making it.
/// </summary>
internal sealed class SpareTexture
{
    private GpuTexture? kept;

    public bool IsEmpty => kept is null;

    /// <summary>Keeps the texture in place of the one kept before, which is deleted.</summary>
    public void Keep(GpuTexture texture)
    {
        kept?.Dispose();
        kept = texture;
    }

    /// <summary>The kept texture under a new identity if it is of that size, else null.</summary>
    public GpuTexture? Take(int width, int height, int levels = 1)
    {
        if (kept is not { } texture || (texture.Width, texture.Height, texture.Levels) != (width, height, levels))
            return null;
        kept = null;
        return texture.HandOn();
    }
}
