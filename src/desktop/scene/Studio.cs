namespace RepsAndRunway.Desktop;

/// <summary>Takes pictures off screen, at a quality that a frame could not afford.</summary>
internal sealed class Studio(GL gl, SceneRenderer scene, ModelStore store, PortraitAlbum album, Workshop workshop)
{
    private const int MaxSupersampling = 4, MaxSide = 3072;

    // Only so many portraits have their meshes and paint made at one time.
    private const int Lookahead = 4;

    /// <summary>Draws several times too large and averages down, which also gives the edges a clean alpha.</summary>
    public SKBitmap Photograph(Camera camera, int width, int height)
    {
        int factor = MaxSupersampling;
        while (factor > 1 && factor * Math.Max(width, height) > MaxSide)
            factor /= 2;
        var target = new RenderTarget(gl, width * factor, height * factor);
        scene.Draw(camera, target.Surface, camera.Background);
        for (factor /= 2; factor >= 1; factor /= 2)
        {
            using var larger = target;
            target = new RenderTarget(gl, width * factor, height * factor);
            larger.Surface.CopyTo(gl, target.Surface);
        }

        using (target)
            return target.Surface.Read(gl);
    }

    /// <summary>Takes waiting portraits for as long as the frame has time. False if there was none to take.</summary>
    public bool TakePortraits()
    {
        bool tookAny = false;

        // Uploading a portrait's parts may use up the frame, and then it is taken in the next.
        while (album.Waiting.Count > 0 && workshop.HasTimeLeft && NextReady() is { } sitting && workshop.HasTimeLeft)
        {
            using var picture = sitting.Arrangement.Result is { } camera
                ? Photograph(camera, sitting.Width, sitting.Height)
                : Bitmaps.Paint(sitting.Width, sitting.Height, _ => { });
            album.Add(sitting, picture);
            tookAny = true;
        }

        return tookAny;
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
