namespace RepsAndRunway.Desktop;

/// <summary>Draws the live canvases over whatever a surface holds.</summary>
internal sealed class CanvasPainter(GL gl, QuadBatch quads, SpriteAtlas sprites, SpritePainter spritePainter, TextPainter text)
    : ICanvasPainter
{
    private readonly MeshEffects effects = new(quads);

    // Hidden images whose pictures are to be whole the first time they show.
    private readonly List<Image> keepers = [];
    private Surface surface;
    private Rect? currentClip;

    private float PixelsPerUnit => surface.Height / Display.Size.Y;

    /// <summary>
    /// Goes through the canvases without drawing, so that the pictures and letters that they lack are made before anything is drawn.
    /// Without a graphics card, adding to a texture that has been drawn with waits for that drawing, which costs a whole frame.
    /// </summary>
    /// <param name="paintsAhead">Whether the pictures of <see cref="Keep"/>'s images are painted meanwhile, by the workers.</param>
    public void Rehearse(Surface onto, bool paintsAhead = false)
    {
        (surface, currentClip) = (onto, null);
        (quads.Discards, sprites.PaintsAside) = (true, true);
        Canvas.PaintAll(this);
        if (paintsAhead)
            PaintAhead();
        (quads.Discards, sprites.PaintsAside) = (false, false);
        sprites.AddPainted();
    }

    /// <summary>Has the pictures of those images that keep theirs made before the images first show.</summary>
    public void Keep(IEnumerable<Image> images) => keepers.AddRange(images.Where(image => image.KeepsPicture));

    public void Draw(Surface onto)
    {
        (surface, currentClip) = (onto, null);
        surface.Bind(gl);
        quads.ViewProjection = Matrix4x4.CreateOrthographicOffCenter(0, surface.Width, 0, surface.Height, -1, 1);
        gl.Enable(EnableCap.Blend);
        Canvas.PaintAll(this);
        quads.Flush();
    }

    public void Paint(Image image, in Placement placement)
    {
        var space = new PixelSpace(placement, PixelsPerUnit);
        if (space.Rect.IsEmpty)
            return;
        Clip(placement.Clip);
        if (image.MeshEffect is not null)
            quads.Flush();
        uint tint = QuadBatch.Tint(image.Color, placement.Alpha);
        if (image.Sprite is not { } sprite)
            PaintFilled(image, sprites.Solid, space.Snap(space.Rect), space, tint);
        else if (sprite.Border == default || image is { Fill: < 1, FillKind: FillKind.Radial })
            PaintWhole(image, sprite, space, tint);
        else
            PaintSliced(image, sprite, space, tint);
        effects.ApplyToPending(image, placement, PixelsPerUnit);
    }

    public void Paint(Label label, in Placement placement)
    {
        Clip(placement.Clip);
        var space = new PixelSpace(placement, PixelsPerUnit);
        var request = new TextRequest(label.FontSize, placement.Rect.Size)
        {
            PixelsPerUnit = space.PixelsPerUnit,
            Align = label.Align,
            Wraps = label.Wraps,
            OutlineWidth = label.OutlineWidth,
        };
        var fromCenter = Matrix4x4.CreateTranslation(new Vector3(space.Snap(space.Rect.Center), 0)) * space.ToScreen;
        text.Paint(label, label.Letters, request, fromCenter, label.Color, label.OutlineColor, placement.Alpha);
        effects.ApplyToPending(label, placement, PixelsPerUnit);
    }

    public void Paint(ParticleSystem particles, Rect clip, float alpha)
    {
        Clip(clip);
        spritePainter.Paint(particles, PixelSpace.Flatten(PixelsPerUnit), particles.Size.Max * PixelsPerUnit, alpha);
    }

    private static Vector2 FilledShare(Image image) => image.FillKind == FillKind.Vertical ? new(1, image.Fill) : new(image.Fill, 1);

    private void PaintWhole(Image image, Sprite sprite, in PixelSpace space, uint tint)
    {
        var stretch = space.Size / sprite.Size;
        var size = image.KeepsAspect ? sprite.Size * Math.Min(stretch.X, stretch.Y) : space.Size;
        if (sprites.Find(sprite.Texture, size, image.KeepsPicture) is not { } patch)
            return;
        sprites.Keep(image, patch);
        var corner = space.Snap(space.Rect.Center - size / 2);
        var rect = image.KeepsAspect ? new Rect(corner, corner + Vector2.Round(size)) : space.Snap(space.Rect);
        PaintFilled(image, patch, rect, space, tint);
    }

    private void PaintSliced(Image image, Sprite sprite, in PixelSpace space, uint tint)
    {
        // Corners too large for the rectangle shrink alike in both directions, and so stay round.
        var border = sprite.Border;
        var room = space.Size / new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        float scale = Math.Min(space.PixelsPerUnit, Math.Min(room.X, room.Y));
        var filled = space.Snap(space.Rect with { Max = space.Rect.Min + space.Size * FilledShare(image) });
        if (filled.IsEmpty || sprites.Find(sprite.Texture, sprite.Size * scale, image.KeepsPicture) is not { } patch)
            return;
        sprites.Keep(image, patch);
        spritePainter.PaintSliced(patch, sprite, filled, scale, space.ToScreen, tint);
    }

    private void PaintFilled(Image image, in Patch patch, Rect rect, in PixelSpace space, uint tint)
    {
        var share = FilledShare(image);
        if (image is { Fill: < 1, FillKind: FillKind.Radial })
            spritePainter.PaintSector(patch, rect, image.Fill, space.ToScreen, tint);
        else
            quads.Add(patch.Part(Vector2.Zero, share), rect with { Max = rect.Min + rect.Size * share }, space.ToScreen, tint);
    }

    private void PaintAhead()
    {
        // Backwards by hand, as a frame in the gym allocates nothing.
        sprites.PaintsAhead = true;
        for (int i = keepers.Count - 1; i >= 0; i--)
        {
            var image = keepers[i];
            if (!image.Exists() || !image.KeepsPicture || sprites.IsKept(image))
                keepers.RemoveAt(i);
            else if (image is { Fill: > 0, Sprite: not null })
                Paint(image, new Placement(image.Rect, ToScreen(image), Rect.Screen, 1));
        }

        sprites.PaintsAhead = false;
    }

    /// <summary>As <see cref="Canvas.PaintAll"/> places a widget, from its canvas down.</summary>
    private static Matrix4x4 ToScreen(Widget widget)
    {
        var toScreen = Matrix4x4.Identity;
        for (SceneObject? node = widget; node is not null; node = node is Canvas ? null : node.Parent)
            toScreen *= node.LocalMatrix;
        return toScreen;
    }

    private void Clip(Rect clip)
    {
        if (clip == currentClip)
            return;
        quads.Flush();
        currentClip = clip;
        var corner = Vector2.Round(clip.Min * PixelsPerUnit);
        var size = Vector2.Max(Vector2.Round(clip.Max * PixelsPerUnit) - corner, Vector2.Zero);
        gl.Scissor(surface.X + (int)corner.X, surface.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
