/*
 * Allocates a framebuffer with its own colour and depth renderbuffers, all of one size, and
 * exposes it as a Surface for drawing, copying or reading. The storage is write-and-blit memory,
 * not a texture, so shaders cannot sample it. Dispose deletes all three GL objects.
 */
namespace RepsAndRunway.Desktop;

/// <summary>An off-screen picture with depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color, depth;

    public RenderTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, width, height);
        // Attach works on the bound framebuffer, so this comes first; the new framebuffer is still
        // bound when the constructor returns.
        Surface.Bind(gl);
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public Surface Surface { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private uint Attach(FramebufferAttachment role, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
