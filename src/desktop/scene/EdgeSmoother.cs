namespace RepsAndRunway.Desktop;

/// <summary>Holds the off-screen picture that the 3D scene is drawn into, and puts it on the screen with smooth edges.</summary>
internal sealed class EdgeSmoother(GL gl)
{
    private const int Samples = 4;

    private RenderTarget? multisampled, plain;

    public Surface Begin(int width, int height)
    {
        if (multisampled is null || (multisampled.Surface.Width, multisampled.Surface.Height) != (width, height))
        {
            multisampled?.Dispose();
            plain?.Dispose();
            (multisampled, plain) = (new RenderTarget(gl, width, height, Samples), new RenderTarget(gl, width, height));
        }

        return multisampled.Surface;
    }

    public void Finish(Surface screen)
    {
        multisampled!.Surface.CopyTo(gl, plain!.Surface);
        plain.Surface.CopyTo(gl, screen);
    }
}
