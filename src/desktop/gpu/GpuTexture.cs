namespace RepsAndRunway.Desktop;

/// <summary>RGBA with premultiplied alpha, which filters and blends without dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.Rgba;
    private const PixelType Channel = PixelType.UnsignedByte;

    private readonly GL gl;
    private (SKBitmap Copy, SKRectI Area)? unsent;

    public GpuTexture(GL gl, int width, int height, int levels = 1)
        : this(gl, gl.GenTexture(), width, height, levels)
    {
        Bind();
        Set(TextureParameterName.TextureMinFilter, levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        for (int level = 0; level < levels; level++)
        {
            var (across, down) = ((uint)Math.Max(1, width >> level), (uint)Math.Max(1, height >> level));
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, across, down, 0, Format, Channel, null);
        }

        SetWrapping(GLEnum.ClampToEdge);
    }

    private GpuTexture(GL gl, uint handle, int width, int height, int levels) =>
        (this.gl, Width, Height, Levels, Handle) = (gl, width, height, levels, handle);

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>A texture for meshes, yet to be written: it repeats, and has smaller copies for the distance.</summary>
    public static GpuTexture ForMeshes(GL gl, int width, int height, int levels)
    {
        const float Sharpening = -.5f;
        var texture = new GpuTexture(gl, width, height, levels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        texture.SetWrapping(GLEnum.Repeat);
        return texture;
    }

    public void Bind(TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Send();
    }

    /// <summary>
    /// Has an area of a copy of the whole texture sent when it is next drawn with. Without a graphics card every write to a texture
    /// waits for the drawing that uses it, so many small pictures added in one frame go as one write.
    /// </summary>
    public void WriteBeforeUse(SKBitmap copy, SKRectI area) =>
        unsent = (copy, unsent is { } earlier ? SKRectI.Union(earlier.Area, area) : area);

    /// <summary>Writes what <see cref="WriteBeforeUse"/> has kept back. The texture must be bound.</summary>
    public void Send()
    {
        if (unsent is not var (copy, area))
            return;
        unsent = null;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, copy.Width);
        byte* corner = (byte*)copy.GetPixels() + (area.Top * copy.RowBytes) + (area.Left * copy.BytesPerPixel);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height, Format, Channel, corner);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Writes the bitmap's corner of that size there.</summary>
    public void Write(int x, int y, SKBitmap bitmap, int width, int height, int level = 0)
    {
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.Width);
        gl.TexSubImage2D(TextureTarget.Texture2D, level, x, y, (uint)width, (uint)height, Format, Channel, (void*)bitmap.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Writes every level of a texture for meshes of the picture's size.</summary>
    public void Write(Mipmap picture)
    {
        foreach (var (level, bitmap) in picture.Levels.Index())
            Write(0, 0, bitmap, bitmap.Width, bitmap.Height, level);
    }

    /// <summary>The same texture under a new identity, for a new use, so that whatever still holds this one can tell that it is gone.</summary>
    public GpuTexture HandOn() => new(gl, Handle, Width, Height, Levels);

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetWrapping(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
