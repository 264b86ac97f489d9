namespace RepsAndRunway.Desktop;

/// <summary>A rectangle of pixels to draw on, in the window (framebuffer 0) or off screen.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The share of it, from the bottom, that will be covered and so is not drawn on.</summary>
    public float Hidden { get; init; }

    /// <summary>The rows, counted from the bottom, that drawing and clearing keep to; all of them when null.</summary>
    public (int From, int To)? Rows { get; init; }

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        if (Rows is var (from, to))
        {
            gl.Scissor(X, Y + from, (uint)Width, (uint)(to - from));
            return;
        }

        // A few rows to spare for filtering. They also keep a wholly hidden scene drawing, so that it is warm when it is uncovered.
        const int SpareRows = 4;
        int skipped = Math.Max(0, (int)(Hidden * Height) - SpareRows);
        gl.Scissor(X, Y + skipped, (uint)Width, (uint)(Height - skipped));
    }

    /// <summary>Binds the surface and clears its whole framebuffer, or only its <see cref="Rows"/>.</summary>
    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        if (Rows is null)
            gl.Disable(EnableCap.ScissorTest);
        else
            gl.Enable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void CopyTo(GL gl, Surface to)
    {
        to.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        var filter = (Width, Height) == (to.Width, to.Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            X, Y, X + Width, Y + Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, ClearBufferMask.ColorBufferBit, filter);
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
