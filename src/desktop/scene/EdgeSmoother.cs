namespace RepsAndRunway.Desktop;

/// <summary>
/// Smooths the 3D scene by drawing it too large and scaling it down. Without a graphics card that costs about what multisampling does and
/// looks better; an edge filter is cheaper, but breaks the thin outlines into dashes.
/// </summary>
internal sealed class EdgeSmoother(GL gl)
{
    private const float Supersampling = 2;

    // The pixels of a picture this tall are too small to show steps.
    private const float TallestNeeded = 2880;

    private RenderTarget? target;

    /// <summary>Where to draw the scene for that screen.</summary>
    public Surface SurfaceFor(Surface screen)
    {
        float factor = Math.Clamp(TallestNeeded / screen.Height, 1, Supersampling) * Math.Clamp(Display.ResolutionScale, .1f, 1);
        var size = Vector2.Max(Vector2.Round(screen.Size * factor), Vector2.One);
        if (target?.Surface.Size != size)
        {
            target?.Dispose();
            target = new RenderTarget(gl, (int)size.X, (int)size.Y);
        }

        return target.Surface;
    }
}
