using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>Packs sprites and glyphs into a few large textures, so that a canvas takes only a few draw calls.</summary>
internal sealed class Atlas(GL gl)
{
    private const int PageSide = 1024, LargestShared = PageSide / 2, ShelfStep = 8, Margin = 1;
    private const long SmallestBudget = 24 << 20, BudgetPerScreenPixel = 48;

    private readonly BoundedCache<GpuTexture, GpuTexture> pages = new(SmallestBudget);
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private GpuTexture? open;
    private int freeY;

    public Patch Add(int width, int height, Artwork artwork)
    {
        using var bitmap = Bitmaps.Paint(width + 2 * Margin, height + 2 * Margin, canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            artwork(canvas, width, height);
        });
        var (page, x, y) = Reserve(bitmap.Width, bitmap.Height);
        page.Write(x, y, bitmap);
        Vector2 corner = new(x + Margin, y + Margin), pageSize = new(page.Width, page.Height);
        return new Patch(page, (corner + new Vector2(0, height)) / pageSize, (corner + new Vector2(width, 0)) / pageSize)
        {
            OpaqueShare = CountOpaqueRows(bitmap) / (float)height,
        };
    }

    /// <summary>False once the patch's page has been let go; otherwise the page is kept for this frame.</summary>
    public bool Holds(in Patch patch) => patch.Texture is { } page && pages.Find(page) is not null;

    /// <summary>Pictures are made at the size they are shown at, so a larger screen needs more room.</summary>
    public void BudgetFor(Surface screen) => pages.Budget = Math.Max(SmallestBudget, BudgetPerScreenPixel * screen.Width * screen.Height);

    public void Tidy() => pages.Trim();

    private static int CountOpaqueRows(SKBitmap bitmap)
    {
        const uint OpaqueBlack = 0xff000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int rows = 0;
        for (int y = bitmap.Height - 1 - Margin; y >= Margin; y--, rows++)
        {
            if (pixels.Slice(y * bitmap.Width, bitmap.Width)[Margin..^Margin].ContainsAnyInRange(0u, OpaqueBlack - 1))
                break;
        }

        return rows;
    }

    private (GpuTexture Page, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return (NewPage(width, height), 0, 0);
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        bool fits = shelves.TryGetValue(shelfHeight, out var spot) && spot.X + width <= PageSide;
        if (open is null || pages.Find(open) is null || (!fits && freeY + shelfHeight > PageSide))
        {
            (open, freeY, fits) = (NewPage(PageSide, PageSide), 0, false);
            shelves.Clear();
        }

        if (!fits)
            (spot, freeY) = ((0, freeY), freeY + shelfHeight);
        shelves[shelfHeight] = (spot.X + width, spot.Y);
        return (open, spot.X, spot.Y);
    }

    private GpuTexture NewPage(int width, int height)
    {
        var page = new GpuTexture(gl, width, height);
        return pages.Add(page, page, page.Bytes);
    }
}
