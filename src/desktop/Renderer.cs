using System.Diagnostics;

namespace RepsAndRunway.Desktop;

/// <summary>
/// Puts the picture together: the main camera's view with the canvases over it. What it makes on the GPU goes with the context.
/// </summary>
internal sealed class Renderer : IDisposable
{
    // A part that cannot be made must not keep the cover up for good.
    private static readonly TimeSpan LongestMaking = TimeSpan.FromSeconds(5);

    private readonly GL gl;
    private readonly Workshop workshop = new();
    private readonly PortraitAlbum portraits = new();
    private readonly Rasteriser rasteriser;
    private readonly Atlas atlas;
    private readonly SpriteAtlas sprites;
    private readonly ModelStore models;
    private readonly SceneRenderer scene;
    private readonly EdgeSmoother smoother;
    private readonly Studio studio;
    private readonly CanvasPainter canvas;
    private readonly CoverFinder cover;
    private readonly CopyRehearsal copies;
    private readonly List<Model> toMake = [];
    private bool isLoading, isMade, hasDrawn, isHandingBackDue, hasLoadedInFrame;
    private long loadBegan;

    public Renderer(GL gl)
    {
        this.gl = gl;
        rasteriser = new Rasteriser(workshop, portraits);
        atlas = new Atlas(gl);
        sprites = new SpriteAtlas(atlas, rasteriser, workshop);
        models = new ModelStore(gl, workshop, rasteriser);
        var quads = new QuadBatch(gl);
        var spritePainter = new SpritePainter(quads, sprites);
        var text = new TextPainter(quads, new GlyphAtlas(atlas));
        scene = new SceneRenderer(gl, models, new BillboardPainter(quads, sprites, spritePainter, text), quads);
        smoother = new EdgeSmoother(gl);
        studio = new Studio(gl, scene, models, portraits, workshop);
        canvas = new CanvasPainter(gl, quads, sprites, spritePainter, text);
        cover = new CoverFinder(sprites);
        copies = new CopyRehearsal(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Has the scene be whole when it is uncovered, and the workers then make what it only holds ready.</summary>
    public void Prepare(Scene loaded)
    {
        (isLoading, isMade, loadBegan, hasLoadedInFrame) = (true, false, Stopwatch.GetTimestamp(), true);
        toMake.AddRange(loaded.FindAll<Model>().Where(model => model.IsLive));
        canvas.Keep(loaded.FindAll<Image>());
        Prepare(loaded, live: true, Urgency.Now);
        Prepare(loaded, live: false, Urgency.Later);
    }

    /// <summary>See <see cref="IScreen.HasMadeScenes"/>.</summary>
    public bool HasMadeScenes => !isLoading;

    public void Draw(Surface screen)
    {
        // Not in the first frame, which is to come as soon as it can.
        if (hasDrawn)
            copies.MakeNext();
        hasDrawn = true;
        if (isHandingBackDue)
        {
            isHandingBackDue = false;
            NativeHeap.ReturnFreePages();
        }

        // While a cover hides the scene that loads, its parts are made a frame's share at a time, so that the cover keeps moving.
        // A cover that lifts before they are all made gets a long frame rather than things popping up. Once all is made, the frame
        // draws the whole scene under the cover, so that it is warm when uncovered. The next collects what the making left behind
        // instead of drawing the scene again; that takes most of a frame, so it uploads nothing ahead and takes no portrait. The hidden
        // pictures that keep theirs are made under the cover too, and the portraits among them may be asked for in any covered frame.
        // The frame that loads a scene under the cover has spent much of itself on building it, so it does not draw it, nor count as
        // the one that drew it whole, even when all was made at once, as when a scene is loaded again.
        bool isCovered = isLoading && cover.FindShare() >= 1;
        bool hasJustLoaded = isCovered && hasLoadedInFrame;
        hasLoadedInFrame = false;
        bool collects = isCovered && ((isMade && portraits.Waiting.Count == 0) || Stopwatch.GetElapsedTime(loadBegan) > LongestMaking);
        Begin(waitsForAll: isLoading && !isCovered, isCovered, uploadsAhead: !collects);
        if (collects)
        {
            FinishLoading(handsBackNow: false);
        }
        else
        {
            studio.TakePortraits();
            if (isCovered)
                isMade = MakeAhead() && !hasJustLoaded;
        }

        sprites.TakesPortraitsAhead = isCovered;
        Compose(screen, drawsScene: !collects && !hasJustLoaded, paintsAhead: !isLoading || isCovered);
        if (isLoading && !isCovered)
            FinishLoading(handsBackNow: true);
    }

    public Pixels Capture(int width, int height)
    {
        using var target = new RenderTarget(gl, width, height);
        return Complete(() =>
        {
            Compose(target.Surface);
            return target.Surface.Read(gl);
        });
    }

    public Pixels Capture(Camera camera, int width, int height) => Complete(() => studio.Photograph(camera, width, height));

    public Pixels Capture(Texture texture, int width, int height) =>
        Complete(() => Bitmaps.Paint(width, height, onto => rasteriser.Find(texture, width, height)?.Invoke(onto, width, height)));

    public void Dispose() => workshop.Dispose();

    private void Prepare(SceneObject tree, bool live, Urgency urgency)
    {
        foreach (var node in tree.FindAll<SceneObject>().Where(node => node.IsLive == live))
        {
            if (node is Model model)
                models.Prepare(model, urgency);
            else if (((node as Image)?.Sprite ?? (node as WorldSprite)?.Sprite ?? (node as ParticleSystem)?.Sprite) is { } sprite)
                rasteriser.Prepare(sprite.Texture, urgency);
        }
    }

    /// <summary>
    /// Uploads what the workers have made for the loaded scenes, for as long as the frame has time. True once it is all there.
    /// </summary>
    private bool MakeAhead()
    {
        int made = 0;
        while (made < toMake.Count && workshop.HasTimeLeft && (!toMake[made].IsLive || models.IsReady(toMake[made])))
            made++;
        toMake.RemoveRange(0, made);
        return toMake.Count == 0 && portraits.Waiting.Count == 0;
    }

    /// <summary>Under a cover the collection takes most of a frame, so the memory it frees is handed back in the next.</summary>
    private void FinishLoading(bool handsBackNow)
    {
        (isLoading, isMade) = (false, false);
        toMake.Clear();

        // Ordinary frames never call for a full collection, so what the making left behind would lie there for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        if (handsBackNow)
            NativeHeap.ReturnFreePages();
        else
            isHandingBackDue = true;
    }

    /// <summary>Takes a picture again for as long as taking it calls for new portraits.</summary>
    private Pixels Complete(Func<SKBitmap> take)
    {
        Begin(waitsForAll: true, isCovered: false, uploadsAhead: true);
        while (true)
        {
            using var picture = take();
            if (!studio.TakePortraits())
                return picture.ToPixels();
        }
    }

    private void Begin(bool waitsForAll, bool isCovered, bool uploadsAhead)
    {
        workshop.BeginPicture(waitsForAll);

        // Ordered all at once, so that the workers share what the picture is about to wait for.
        for (int i = 0; waitsForAll && i < Scenes.Loaded.Count; i++)
            Prepare(Scenes.Loaded[i], live: true, Urgency.Now);
        models.Tidy(isCovered, uploadsAhead);
        portraits.Tidy();
        atlas.Tidy(isCovered && uploadsAhead);
        sprites.BeginFrame();
    }

    private void Compose(Surface screen, bool drawsScene = true, bool paintsAhead = false)
    {
        atlas.BudgetFor(screen);
        workshop.RenewAllowance();
        canvas.Rehearse(screen, paintsAhead);
        atlas.SendKeptBack();
        screen.Clear(gl, Color.Black);
        Surface? view = null;
        if (drawsScene && Camera.Main is { } camera)
        {
            view = smoother.SurfaceFor(screen) with { Hidden = cover.FindShare() };
            scene.Draw(camera, view.Value, camera.Background.WithAlpha(1), mayGoFromTheBack: true);
        }

        // Between the scene and its copy, which waits for the scene's pixels.
        studio.DrawDueBand();
        if (view is { } drawn)
            drawn.CopyTo(gl, screen with { Hidden = drawn.Hidden });
        canvas.Draw(screen);
    }
}
