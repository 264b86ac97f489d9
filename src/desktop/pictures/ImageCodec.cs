/*
 * Encodes straight-alpha pixels as PNG and decodes image files back to them, giving null when Skia
 * recognises no format.
 */
namespace RepsAndRunway.Desktop;

public sealed class ImageCodec : IImageCodec
{
    public byte[] EncodePng(Pixels pixels)
    {
        using var image = pixels.ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public Pixels? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Straight alpha is requested so translucent colours avoid the rounding of premultiplying.
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        return bitmap?.ToPixels();
    }
}
