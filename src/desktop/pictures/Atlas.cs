using System.Runtime.InteropServices;

namespace RepsAndRunway.Desktop;

/// <summary>
/// Packs sprites and glyphs into a few large textures, so that a canvas takes only a few draw calls. A page is let go of whole, so what
/// lasts is packed apart from what comes and goes: a picture that is shown no more would otherwise be kept by the letters beside it.
/// </summary>
internal sealed class Atlas
{
    private const int PageSide = 1024, Margin = 1, ShelfStep = 8;

    // Billboards and particles are made at most half a page across. With its margins such a sprite still shares a page, as one of
    // its own goes unused between bursts of sparkles, is let go of first, and is made again for the next burst.
    private const int LargestShared = PageSide / 2 + 2 * Margin;
    private const long SmallestBudget = 24 << 20, BudgetPerScreenPixel = 48;

    private readonly GL gl;
    private readonly BoundedCache<GpuTexture, GpuTexture> pages;

    // Letters, the solid and the pictures that images keep, of which a frame may add many; the other pictures.
    private readonly Lane lasting = new(batchesWrites: true), passing = new(batchesWrites: false);

    // A contest goes through pages as it goes. So the next page is made behind a cover, and the last one let go of is kept for the
    // next, outside the budget.
    private readonly SpareTexture spare = new();

    // Small pictures, letters above all, are painted here, so that making one allocates nothing.
    private SKBitmap? scratch;
    private SKCanvas? scratchCanvas;

    public Atlas(GL gl)
    {
        this.gl = gl;
        pages = new(SmallestBudget, LetGo);
    }

    public Patch Add(int width, int height, Artwork artwork, bool lasts = false)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        if (Math.Max(outerWidth, outerHeight) > LargestShared)
        {
            using var bitmap = Paint(width, height, artwork);
            return Add(bitmap, lasts);
        }

        scratch ??= Bitmaps.Blank(LargestShared, LargestShared);
        var canvas = scratchCanvas ??= new SKCanvas(scratch);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, outerWidth, outerHeight));
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        artwork(canvas, width, height);
        canvas.Restore();
        return Add(scratch, outerWidth, outerHeight, lasts ? lasting : passing);
    }

    /// <summary>Paints what <see cref="Add(SKBitmap, bool)"/> takes. Any thread may do this.</summary>
    public static SKBitmap Paint(int width, int height, Artwork artwork) =>
        Bitmaps.PaintInBands(width + 2 * Margin, height + 2 * Margin, canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            artwork(canvas, width, height);
        });

    public Patch Add(SKBitmap painted, bool lasts = false) => Add(painted, painted.Width, painted.Height, lasts ? lasting : passing);

    /// <summary>Adds the bitmap's corner of that size, margins included.</summary>
    private Patch Add(SKBitmap painted, int outerWidth, int outerHeight, Lane lane)
    {
        var (page, x, y) = Reserve(lane, outerWidth, outerHeight);
        if (page == lane.Open && lane.Copy is { } copy)
        {
            painted.CopyInto(copy, x, y, outerWidth, outerHeight);
            page.WriteBeforeUse(copy, SKRectI.Create(x, y, outerWidth, outerHeight));
        }
        else
        {
            page.Write(x, y, painted, outerWidth, outerHeight);
        }

        var (width, height) = (outerWidth - 2 * Margin, outerHeight - 2 * Margin);
        Vector2 corner = new(x + Margin, y + Margin), pageSize = new(page.Width, page.Height);
        return new Patch(page, (corner + new Vector2(0, height)) / pageSize, (corner + new Vector2(width, 0)) / pageSize)
        {
            OpaqueShare = CountOpaqueRows(painted, outerWidth, outerHeight) / (float)height,
        };
    }

    /// <summary>False once the patch's page has been let go; otherwise the page is kept for this frame.</summary>
    public bool Holds(in Patch patch) => patch.Texture is { } page && pages.Find(page) is not null;

    /// <summary>Pictures are made at the size they are shown at, so a larger screen needs more room.</summary>
    public void BudgetFor(Surface screen) => pages.Budget = Math.Max(SmallestBudget, BudgetPerScreenPixel * screen.Width * screen.Height);

    /// <summary>Lets go of what is over the budget. A frame that makes things ahead also makes the next page, if none is spare.</summary>
    public void Tidy(bool makesAhead)
    {
        pages.Trim();
        if (makesAhead && spare.IsEmpty)
            spare.Keep(new GpuTexture(gl, PageSide, PageSide));
    }

    /// <summary>Writes what the open page has kept back, before anything is drawn with it.</summary>
    public void SendKeptBack()
    {
        if (lasting.Open is { } open && pages.Find(open) is not null)
            open.Bind();
    }

    private static int CountOpaqueRows(SKBitmap bitmap, int width, int height)
    {
        const uint OpaqueBlack = 0xff000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int rows = 0;
        for (int y = height - 1 - Margin; y >= Margin; y--, rows++)
        {
            if (pixels.Slice(y * bitmap.Width, width)[Margin..^Margin].ContainsAnyInRange(0u, OpaqueBlack - 1))
                break;
        }

        return rows;
    }

    private (GpuTexture Page, int X, int Y) Reserve(Lane lane, int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return (NewPage(width, height), 0, 0);
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        bool fits = lane.Shelves.TryGetValue(shelfHeight, out var spot) && spot.X + width <= PageSide;
        var page = lane.Open is { } open && pages.Find(open) is not null ? open : null;
        if (page is null || (!fits && lane.FreeY + shelfHeight > PageSide))
        {
            (lane.Open, lane.FreeY, fits) = (NewPage(PageSide, PageSide), 0, false);
            lane.Shelves.Clear();
            if (lane.Copy is { } copy)
            {
                // The copy is about to hold the next page, so what it has kept back goes now.
                page?.Bind();
                copy.Erase(SKColors.Transparent);
            }

            page = lane.Open;
        }

        if (!fits)
            (spot, lane.FreeY) = ((0, lane.FreeY), lane.FreeY + shelfHeight);
        lane.Shelves[shelfHeight] = (spot.X + width, spot.Y);
        return (page, spot.X, spot.Y);
    }

    private GpuTexture NewPage(int width, int height)
    {
        var page = spare.Take(width, height) ?? new GpuTexture(gl, width, height);
        return pages.Add(page, page, page.Bytes);
    }

    // Pages of a single large picture vary in size, so only a whole page is worth keeping.
    private void LetGo(GpuTexture page)
    {
        if ((page.Width, page.Height) == (PageSide, PageSide))
            spare.Keep(page);
        else
            page.Dispose();
    }

    /// <summary>The open page of a lane and its shelves: the next free place for each height of picture, and the rows below them.</summary>
    /// <param name="batchesWrites">
    /// Whether what is added to the open page is kept in a copy of it, so that all that a frame adds goes to the GPU in one write.
    /// </param>
    private sealed class Lane(bool batchesWrites)
    {
        public SKBitmap? Copy { get; } = batchesWrites ? Bitmaps.Blank(PageSide, PageSide) : null;

        public Dictionary<int, (int X, int Y)> Shelves { get; } = [];

        public GpuTexture? Open { get; set; }

        public int FreeY { get; set; }
    }
}
