namespace RepsAndRunway.Desktop;

/// <summary>RGBA with premultiplied alpha, which filters and blends without dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.Rgba;
    private const PixelType Channel = PixelType.UnsignedByte;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, Format, Channel, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetWrapping(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>A texture for meshes: it repeats, and has smaller copies for the distance.</summary>
    public static GpuTexture ForMeshes(GL gl, SKBitmap bitmap)
    {
        const float Sharpening = -.5f;
        var texture = new GpuTexture(gl, bitmap.Width, bitmap.Height);
        texture.Write(0, 0, bitmap);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
        texture.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        texture.SetWrapping(GLEnum.Repeat);
        return texture;
    }

    public void Bind(TextureUnit unit = TextureUnit.Texture0)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Write(int x, int y, SKBitmap bitmap)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height, Format, Channel, (void*)bitmap.GetPixels());
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetWrapping(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
