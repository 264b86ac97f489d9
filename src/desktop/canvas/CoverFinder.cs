namespace RepsAndRunway.Desktop;

/// <summary>
/// Finds how far up from the bottom the canvases hide the 3D scene. A sheet takes a third of the screen, and a splash all of it.
/// </summary>
internal sealed class CoverFinder(SpriteAtlas sprites) : ICanvasPainter
{
    private float covered;

    /// <summary>From 0 to 1.</summary>
    public float FindShare()
    {
        covered = 0;
        Canvas.PaintAll(this);
        return covered / Display.Size.Y;
    }

    public void Paint(Image image, in Placement placement)
    {
        if (image is not { Fill: 1, Color.A: >= 1 } || placement is not { Alpha: >= 1, ToScreen: { M11: 1, M22: 1 } })
            return;
        var rect = placement.Rect.Transform(placement.ToScreen);
        var shown = rect.Intersect(placement.Clip);
        if (shown.Size.X >= Display.Size.X && shown.Min.Y <= covered)
            covered = Math.Max(covered, Math.Min(shown.Max.Y, OpaqueUpTo(image, rect)));
    }

    public void Paint(Label label, in Placement placement)
    {
    }

    public void Paint(ParticleSystem particles, Rect clip, float alpha)
    {
    }

    private float OpaqueUpTo(Image image, Rect rect)
    {
        if (image.Sprite is not { } sprite)
            return rect.Max.Y;
        bool fillsRect = sprite.Border != default || !image.KeepsAspect || sprite.Size == rect.Size;
        bool isOpaqueBelowTopBorder = sprites.OpaqueShare(sprite.Texture) * sprite.Size.Y >= sprite.Size.Y - sprite.Border.Top;
        return fillsRect && isOpaqueBelowTopBorder ? rect.Max.Y - sprite.Border.Top : 0;
    }
}
