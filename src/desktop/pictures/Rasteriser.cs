using System.Runtime.CompilerServices;
using Svg.Skia;

namespace RepsAndRunway.Desktop;

/// <summary>Draws a picture over the rectangle from the origin to that size.</summary>
internal delegate void Artwork(SKCanvas canvas, int width, int height);

/// <summary>Turns any kind of texture into pixels.</summary>
internal sealed class Rasteriser(Workshop workshop, PortraitAlbum portraits)
{
    private readonly ConditionalWeakTable<Texture, Job<Artwork>> artworks = [];

    /// <summary>Reads a drawing or pixels here and now.</summary>
    public static Artwork Read(TextureSource source)
    {
        if (source is Pixels pixels)
            return Of(pixels.ToImage());

        // Only the picture is kept: the document that it was read from is many times its size.
        var picture = new SKSvg().FromSvg(((Drawing)source).Svg()) ?? throw new InvalidDataException("A drawing is not valid SVG.");
        var bounds = picture.CullRect;
        return (canvas, width, height) =>
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.DrawPicture(picture);
        };
    }

    /// <summary>Has a drawing parsed by the workers, which takes far longer than painting it.</summary>
    public void Prepare(Texture texture, Urgency urgency)
    {
        if (texture.Source is not Portrait)
            Parse(texture, urgency);
    }

    /// <summary>Null while it is being made.</summary>
    public Artwork? Find(Texture texture, int width, int height)
    {
        if (texture.Source is not Portrait portrait)
            return workshop.Collect(Parse(texture, Urgency.Now));
        return portraits.Find(portrait, width, height) is { } image ? Of(image) : null;
    }

    /// <summary>The job of painting a mesh's texture; null while it is a portrait that has yet to be taken.</summary>
    public Job<Mipmap>? AtNaturalSize(Texture texture)
    {
        var (width, height) = ((int)MathF.Ceiling(texture.Size.X), (int)MathF.Ceiling(texture.Size.Y));
        if (texture.Source is not Portrait)
        {
            // The GPU lets go of a mesh's texture when over its budget, and wardrobes and contests ask for it again soon after, so
            // the drawing read for it is kept: all of them together take a few megabytes, and reading one again leaves megabytes of
            // garbage that every frame waits for.
            var drawing = Drawing(texture);
            return new Job<Mipmap>(() => new Mipmap(Paint(drawing.Result ?? throw new InvalidDataException("The drawing was not read."))));
        }

        if (Find(texture, width, height) is not { } portrait)
            return null;

        // Painted at once, because the album may let go of the portrait before a worker gets to it.
        var bitmap = Paint(portrait);
        return new Job<Mipmap>(() => new Mipmap(bitmap));

        // By one thread, not in bands: these are made ahead of need, and more threads would take cores from the frames meanwhile.
        SKBitmap Paint(Artwork artwork) => Bitmaps.Paint(width, height, canvas => artwork(canvas, width, height));
    }

    private static Artwork Of(SKImage image) => (canvas, width, height) => canvas.DrawSmoothly(image, width, height);

    private Job<Artwork> Parse(Texture texture, Urgency urgency) => workshop.Order(Drawing(texture), urgency);

    private Job<Artwork> Drawing(Texture texture) =>
        artworks.GetValue(texture, static texture => new Job<Artwork>(() => Read(texture.Source)));
}
