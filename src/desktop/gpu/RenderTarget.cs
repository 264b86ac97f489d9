namespace RepsAndRunway.Desktop;

/// <summary>An off-screen picture with depth. With several samples to a pixel it can only be copied from.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, width, height);
        Surface.Bind(gl);
        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Texture = new GpuTexture(gl, width, height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    public Surface Surface { get; }

    public GpuTexture? Texture { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void AttachBuffer(FramebufferAttachment role, InternalFormat format, int samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
