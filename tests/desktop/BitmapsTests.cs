using RepsAndRunway.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace RepsAndRunway.Tests;

public class BitmapsTests
{
    /// <summary>
    /// A band clips what crosses its edges, and the rasteriser then rounds some pixels of such an edge differently, but a seam, a
    /// band left clear or one painted out of place would differ along whole rows.
    /// </summary>
    [Fact]
    public void A_picture_painted_in_bands_differs_from_it_painted_whole_only_in_the_rounding_of_edges() => Sandbox.BareOnce(_ =>
    {
        // Rows that no number of bands divides evenly.
        const int Width = 331, Height = 1601, Edge = 96;
        foreach (var (name, drawing) in Drawings())
        {
            var picture = new SKSvg().FromSvg(drawing.Svg())!;
            void Paint(SKCanvas canvas)
            {
                canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }

            using var whole = Bitmaps.Paint(Width, Height, Paint);
            using var banded = Bitmaps.PaintInBands(Width, Height, Paint);
            ReadOnlySpan<byte> wholeBytes = whole.GetPixelSpan(), bandedBytes = banded.GetPixelSpan();
            int most = 0;
            long sum = 0;
            for (int i = 0; i < wholeBytes.Length; i++)
            {
                int difference = Math.Abs(wholeBytes[i] - bandedBytes[i]);
                (most, sum) = (Math.Max(most, difference), sum + difference);
            }

            Assert.True(most <= Edge, $"{name} differs by {most} in bands.");
            Assert.True(sum < wholeBytes.Length / 8, $"{name} differs by {sum / (double)wholeBytes.Length:F2} on average in bands.");
        }
    });

    private static IEnumerable<(string Name, Drawing Drawing)> Drawings()
    {
        string art = Path.Combine(AppContext.BaseDirectory, "assets", "art");
        var files = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'));
        foreach (string path in files)
            yield return (path, (Drawing)Resources.Texture(path).Source);
        yield return ("The backdrop", (Drawing)Surfaces.Backdrop(Palette.Teal).Texture.Source);
        foreach (var (index, drawing) in Resources.LoadAll<Drawing>("").Index())
            yield return ($"Registered drawing {index}", drawing);
    }
}
