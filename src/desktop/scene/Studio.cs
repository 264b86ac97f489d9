namespace RepsAndRunway.Desktop;

/// <summary>Takes pictures off screen, at a quality that a frame could not afford.</summary>
internal sealed class Studio(GL gl, SceneRenderer scene, ModelStore store, PortraitAlbum album, Workshop workshop)
{
    private const int MaxSupersampling = 4, MaxSide = 3072;

    // Only so many portraits have their meshes and paint made at one time.
    private const int Lookahead = 4;

    // Without a graphics card a large portrait would stall the frame that draws it, so a frame draws only so many of its pixels.
    // It is drawn a band of rows at a time, so that the supersampled pictures are only as large as a band.
    private const int PixelsPerFrame = 1 << 19;

    // A band of that many pixels may take a frame this long. Where uploads have already used much of the frame's share, or the
    // frame has made a texture, which takes about as long as a band, the band waits for the next frame, so that the two do not add
    // up to one long frame.
    private static readonly TimeSpan BandTime = TimeSpan.FromMilliseconds(8);

    // The portrait at its own size, then a band of it for each step up to the largest supersampling. They are kept, as making
    // memory is slow.
    private readonly RenderTarget?[] steps = new RenderTarget?[BitOperations.Log2(MaxSupersampling) + 1];

    // The portrait being drawn, some rows a frame, and the one whose next band is to be drawn later in this frame.
    private Shot? shot, dueBand;

    /// <summary>Draws several times too large and averages down, which also gives the edges a clean alpha.</summary>
    public SKBitmap Photograph(Camera camera, int width, int height)
    {
        // This uses the pictures that a portrait in the making is drawn on, so that one starts again.
        shot = dueBand = null;
        var whole = new Shot(null, camera, width, height, Factor(width, height));
        while (whole.Row < whole.Height)
            Draw(whole, int.MaxValue);
        return Develop(whole);
    }

    /// <summary>Goes on with the waiting portraits as far as a frame may, or takes all for a capture. False if none was done.</summary>
    public bool TakePortraits()
    {
        bool tookAny = false;

        // A portrait is read back in the frame after its last rows, which are drawn by then, so that reading waits for nothing.
        // Uploading a portrait's parts may use up the frame, and then it is taken in the next.
        while (workshop.HasTimeLeft && (shot ?? Next()) is { } taking)
        {
            shot = taking;
            if (taking.Row == taking.Height)
            {
                using var picture = Develop(taking);
                album.Add(taking.Sitting!, picture);
                (shot, tookAny) = (null, true);
                continue;
            }

            if (!workshop.HasTimeLeftFor(BandTime) || (store.HasMadeTexture && !workshop.WaitsForAll))
                break;
            if (!workshop.WaitsForAll)
            {
                dueBand = taking;
                break;
            }

            Draw(taking, int.MaxValue);
        }

        return tookAny;
    }

    /// <summary>
    /// Draws the band that a frame's <see cref="TakePortraits"/> gave it. Without a graphics card this core sets up the band's
    /// triangles while the others still fill in the scene's pixels, so it goes after the scene is given and before its copy waits.
    /// </summary>
    public void DrawDueBand()
    {
        if (dueBand is not { } taking)
            return;
        dueBand = null;
        Draw(taking, PixelsPerFrame);
    }

    private static int Factor(int width, int height)
    {
        int factor = MaxSupersampling;
        while (factor > 1 && factor * Math.Max(width, height) > MaxSide)
            factor /= 2;
        return factor;
    }

    private Shot? Next()
    {
        if (album.Waiting.Count == 0 || NextReady() is not { } sitting || !workshop.HasTimeLeft)
            return null;
        var (width, height) = (sitting.Width, sitting.Height);
        return new Shot(sitting, sitting.Arrangement.Result, width, height, sitting.Arrangement.Result is null ? 1 : Factor(width, height));
    }

    /// <summary>Draws the next band of the shot, of about that many pixels or fewer.</summary>
    private void Draw(Shot taking, int pixels)
    {
        var (factor, width, height) = (taking.Factor, taking.Width, taking.Height);

        // The rows left are shared evenly by the fewest bands that keep to the pixels, not given as full bands and a thin last one:
        // every band costs all of the sitter's triangles, so a frame's share is smallest when none is fuller than the others.
        long left = height - taking.Row, most = Math.Min(pixels, PixelsPerFrame);
        long bands = Math.Max(1, (left * width * factor * factor + most - 1) / most);
        int rows = (int)((left + bands - 1) / bands);
        var whole = Step(1, width, height);

        // The whole picture is aimed at the band's picture so that the band's rows fall on it, and the rest is cut off.
        var band = factor == 1 ? whole : Step(factor, width, rows);
        var view = band with
        {
            Y = band.Y - (factor == 1 ? 0 : taking.Row * factor),
            Height = height * factor,
            Rows = (taking.Row * factor, (taking.Row + rows) * factor),
        };
        if (taking.Camera is { } camera)
            scene.Draw(camera, view, camera.Background);
        else
            view.Clear(gl, Color.Clear);

        for (int step = factor / 2; step >= 1; step /= 2)
        {
            var smaller = step == 1 ? whole with { Y = whole.Y + taking.Row, Height = rows } : Step(step, width, rows);
            band.CopyTo(gl, smaller);
            band = smaller;
        }

        taking.Row += rows;
    }

    private SKBitmap Develop(Shot taken) => Step(1, taken.Width, taken.Height).Read(gl);

    /// <summary>A corner of the kept picture for that factor, which grows when it is too small.</summary>
    private Surface Step(int factor, int width, int height)
    {
        ref var kept = ref steps[BitOperations.Log2((uint)factor)];
        var size = (Width: width * factor, Height: height * factor);
        if (kept is null || kept.Surface.Width < size.Width || kept.Surface.Height < size.Height)
        {
            var grown = (Width: Math.Max(size.Width, kept?.Surface.Width ?? 0), Height: Math.Max(size.Height, kept?.Surface.Height ?? 0));
            kept?.Dispose();
            kept = new RenderTarget(gl, Uneven(grown.Width), Uneven(grown.Height));
        }

        return kept.Surface with { Width = size.Width, Height = size.Height };
    }

    /// <summary>
    /// Without a graphics card, copying from a picture whose sides are a power of two, or are not, compiles shaders of its own, which
    /// takes a frame or more. So no kept picture is a power of two wide or high, and all copies share one set.
    /// </summary>
    private static int Uneven(int side) => BitOperations.IsPow2(side) ? side + 1 : side;

    /// <summary>A picture in the making. A sitting with nothing to show is a clear picture.</summary>
    private sealed record Shot(Sitting? Sitting, Camera? Camera, int Width, int Height, int Factor)
    {
        /// <summary>The rows below this one are drawn, counted at the picture's own size.</summary>
        public int Row { get; set; }
    }

    private static IEnumerable<Model> ShownModels(SceneObject node) =>
        node.Active ? node.Children.SelectMany(ShownModels).Concat(node is Model model ? [model] : []) : [];

    private IEnumerable<Model> Sitters(Sitting sitting) =>
        workshop.Collect(sitting.Arrangement) is { } camera ? ShownModels(SceneRenderer.Root(camera)) : [];

    private Sitting? NextReady()
    {
        // The newest is always in the running, as it may be a picture on the wall in one of the others.
        var next = album.Waiting.Take(Lookahead).Append(album.Waiting[^1]).TakeWhile(_ => workshop.HasTimeLeft).ToList();

        // Arranging builds the subject's meshes to aim the camera, which would stall the frame.
        next.ForEach(sitting => workshop.Order(sitting.Arrangement, Urgency.Now));
        foreach (var model in next.TakeWhile(_ => workshop.HasTimeLeft).SelectMany(Sitters))
            store.Prepare(model, Urgency.Now);
        return next.Find(sitting => sitting.Arrangement.IsDone && Sitters(sitting).All(IsUploaded));

        bool IsUploaded(Model model) => workshop.HasTimeLeft && store.IsReady(model);
    }
}
