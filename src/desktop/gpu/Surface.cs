namespace RepsAndRunway.Desktop;

/// <summary>A rectangle of pixels to draw on, in the window (framebuffer 0) or off screen.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and clears its whole framebuffer.</summary>
    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyTo(GL gl, Surface to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        var filter = (Width, Height) == (to.Width, to.Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(X, Y, X + Width, Y + Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    public unsafe SKBitmap Read(GL gl)
    {
        Bind(gl);
        using var upsideDown = Bitmaps.Blank(Width, Height);
        gl.ReadPixels(X, Y, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        return Bitmaps.Paint(Width, Height, canvas =>
        {
            canvas.Scale(1, -1, 0, upsideDown.Height / 2f);
            canvas.DrawBitmap(upsideDown, 0, 0, SKSamplingOptions.Default);
        });
    }
}
