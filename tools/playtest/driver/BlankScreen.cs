namespace RepsAndRunway.Playtest;

/// <summary>The screen of a run without a window.</summary>
internal sealed class BlankScreen : IScreen, IImageCodec
{
    public (int Width, int Height) PixelSize => (540, 960);

    public void Draw()
    {
    }

    public Pixels Capture() => Blank(PixelSize.Width, PixelSize.Height);

    public Pixels Capture(Camera camera, int width, int height) => Blank(width, height);

    public byte[] EncodePng(Pixels pixels) => throw new NotSupportedException();

    /// <summary>Anything that starts like a PNG is one blank pixel.</summary>
    public Pixels? Decode(byte[] file) => file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] ? Blank(1, 1) : null;

    private static Pixels Blank(int width, int height) => new(width, height, new byte[width * height * 4]);
}
