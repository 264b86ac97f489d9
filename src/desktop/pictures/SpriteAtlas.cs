using System.Runtime.CompilerServices;

namespace RepsAndRunway.Desktop;

/// <summary>Rasterises each sprite at the very size it is shown at, but not at every size it passes through on the way there.</summary>
internal sealed class SpriteAtlas(Atlas atlas, Rasteriser rasteriser, Workshop workshop)
{
    private const int MaxSide = 4096, MaxSizesOfOneSprite = 16;

    private readonly ConditionalWeakTable<Texture, List<Patch>> sizes = [];
    private readonly Dictionary<(Texture Texture, Vector2 Size), Job<SKBitmap>> painting = [];
    private readonly Dictionary<(Texture Texture, Vector2 Size), Job<SKBitmap>> paintingAhead = [];
    private readonly Dictionary<Image, Patch> kept = [];

    // Sizes being painted for an image that keeps its picture, which are packed with what lasts.
    private readonly HashSet<(Texture Texture, Vector2 Size)> lasting = [];
    private HashSet<(Texture, Vector2)> missedNow = [], missedBefore = [];
    private Patch white;

    /// <summary>
    /// While true, a sprite that is lacking is painted by the workers, beside the others that the frame lacks, until
    /// <see cref="AddPainted"/>; otherwise it is painted at once.
    /// </summary>
    public bool PaintsAside { get; set; }

    /// <summary>
    /// While true, a sprite that is lacking is painted by the workers as they find time, and added once it is done: the frame waits
    /// for it only if something shown asks for it meanwhile.
    /// </summary>
    public bool PaintsAhead { get; set; }

    /// <summary>
    /// While true, as behind a cover, painting ahead also has the portraits that are lacking taken; otherwise they wait until they
    /// show, as taking one makes a long frame.
    /// </summary>
    public bool TakesPortraitsAhead { get; set; }

    /// <summary>Whether the image's picture stays made, shown or not.</summary>
    public bool IsKept(Image image) => kept.ContainsKey(image);

    /// <summary>For quads of one plain colour.</summary>
    public Patch Solid
    {
        get
        {
            if (!atlas.Holds(white))
            {
                var square = atlas.Add(4, 4, static (canvas, _, _) => canvas.Clear(SKColors.White), lasts: true);
                white = square.Part(new Vector2(.5f), new Vector2(.5f));
            }

            return white;
        }
    }

    public void BeginFrame()
    {
        (missedBefore, missedNow) = (missedNow, missedBefore);
        missedNow.Clear();
        foreach (var (image, patch) in kept)
        {
            if (!image.Exists() || !image.KeepsPicture || !atlas.Holds(patch))
                kept.Remove(image);
        }
    }

    /// <summary>With <see cref="Image.KeepsPicture"/>, the patch that the image was last shown with stays, shown or not.</summary>
    public void Keep(Image image, in Patch patch)
    {
        if (image.KeepsPicture)
            kept[image] = patch;
    }

    /// <summary>The sprite at that size in pixels, or meanwhile at the nearest size there is; null if there is none yet.</summary>
    /// <param name="lasts">Whether it is for an image that keeps its picture.</param>
    public Patch? Find(Texture texture, Vector2 size, bool lasts = false)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(MaxSide));
        var made = sizes.GetOrCreateValue(texture);
        var nearest = Nearest(made, size);
        if (nearest?.Size == size)
            return nearest;

        var key = (texture, size);
        if (lasts)
            lasting.Add(key);
        if (PaintsAhead)
        {
            bool waits = paintingAhead.ContainsKey(key) || painting.ContainsKey(key) || (texture.Source is Portrait && !TakesPortraitsAhead);
            return waits ? null : PaintAhead(made, texture, size);
        }

        // Something shown waits for what was being painted ahead.
        if (paintingAhead.Remove(key, out var ahead))
            painting[key] = workshop.Order(ahead, Urgency.Now);
        missedNow.Add(key);
        bool hasSettled = nearest is null || workshop.WaitsForAll || missedBefore.Contains(key);
        if (!hasSettled || painting.ContainsKey(key) || !workshop.HasTimeLeft
            || rasteriser.Find(texture, (int)size.X, (int)size.Y) is not { } artwork)
        {
            return nearest;
        }

        var (width, height) = ((int)size.X, (int)size.Y);
        // A portrait is painted at once, as the album may let go of it before a worker gets to it.
        if (PaintsAside && texture.Source is not Portrait)
        {
            painting[key] = workshop.Order(Painting(width, height, artwork), Urgency.Now);
            return nearest;
        }

        return Keep(made, atlas.Add(width, height, artwork, lasting.Remove(key)));
    }

    /// <summary>Adds what the workers have painted, waiting for them while the frame has time, and what they have painted ahead.</summary>
    public void AddPainted()
    {
        foreach (var (key, job) in paintingAhead)
        {
            if (job.IsDone)
            {
                paintingAhead.Remove(key);
                Add(key, job);
            }
        }

        foreach (var (key, job) in painting)
        {
            if (!job.IsDone && !workshop.HasTimeLeft)
                continue;
            painting.Remove(key);
            Add(key, job);
        }
    }

    /// <summary>See <see cref="Patch.OpaqueShare"/>; 0 for a sprite that is not ready to be drawn.</summary>
    public float OpaqueShare(Texture texture) =>
        sizes.TryGetValue(texture, out var made) && Nearest(made, texture.Size) is { } patch ? patch.OpaqueShare : 0;

    /// <summary>
    /// Null while a worker paints the picture, or the studio takes the portrait, which is then painted at once. Until a worker has read
    /// the drawing, or the portrait is taken, it is asked for again in the next frame.
    /// </summary>
    private Patch? PaintAhead(List<Patch> made, Texture texture, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (rasteriser.Find(texture, width, height) is not { } artwork)
            return null;
        if (texture.Source is Portrait)
            return Keep(made, atlas.Add(width, height, artwork, lasting.Remove((texture, size))));
        paintingAhead[(texture, size)] = workshop.Order(Painting(width, height, artwork), Urgency.Later);
        return null;
    }

    private void Add((Texture Texture, Vector2 Size) key, Job<SKBitmap> job)
    {
        using var bitmap = job.Result;
        bool lasts = lasting.Remove(key);
        if (bitmap is not null)
            Keep(sizes.GetOrCreateValue(key.Texture), atlas.Add(bitmap, lasts));
    }

    // Apart, for a lambda in Find would have every call allocate what it captures.
    private static Job<SKBitmap> Painting(int width, int height, Artwork artwork) => new(() => Atlas.Paint(width, height, artwork));

    private static Patch Keep(List<Patch> made, Patch patch)
    {
        if (made.Count == MaxSizesOfOneSprite)
            made.RemoveAt(0);
        made.Add(patch);
        return patch;
    }

    private Patch? Nearest(List<Patch> made, Vector2 size)
    {
        while (made.Count > 0)
        {
            int best = 0;
            for (int i = 1; i < made.Count; i++)
            {
                if (Vector2.DistanceSquared(made[i].Size, size) < Vector2.DistanceSquared(made[best].Size, size))
                    best = i;
            }

            if (atlas.Holds(made[best]))
                return made[best];
            made.RemoveAt(best);
        }

        return null;
    }
}
