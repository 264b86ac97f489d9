/*
 * Keeps the live canvases of the current runtime in one list and walks their trees, for painting
 * and for pointer hits. PaintAll goes forwards through the list and the children, handing down
 * each parent's matrix, clip and alpha, so later nodes cover earlier ones. HitTest walks the same
 * trees backwards, so that what is painted last is asked first. Both rely on OnLiveChanged to keep
 * the list sorted by Order.
 */
namespace RepsAndRunway.Engine;

/// <summary>The root of a tree of widgets. It fills the screen, over the 3D scene and over canvases of a lower order.</summary>
public sealed class Canvas(string name = "Canvas") : Widget(name)
{
    // Outlines reach a little beyond a widget's rectangle.
    private const float CullMargin = 16;

    private static List<Canvas> LiveCanvases => LiveCanvasesSlot.Value;

    private static readonly RunLocal<List<Canvas>> LiveCanvasesSlot = new(() => []);

    public int Order { get; init; }

    public static void PaintAll(ICanvasPainter painter)
    {
        foreach (var canvas in LiveCanvases)
            Paint(painter, canvas, Matrix4x4.Identity, Rect.Screen, 1);
    }

    /// <summary>The topmost widget that stops the pointer at a point of the screen.</summary>
    public static Widget? HitTest(Vector2 point) => HitTest(point, null);

    /// <param name="point">In canvas units.</param>
    /// <param name="held">Counts as hit wherever it is now, unless something covers it.</param>
    internal static Widget? HitTest(Vector2 point, Widget? held)
    {
        var canvases = LiveCanvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i], Matrix4x4.Identity, point, held) is { } hit)
                return hit;
        }

        return null;
    }

    private protected override void OnLiveChanged()
    {
        LiveCanvases.Remove(this);
        // The canvas goes right after the last one of equal or lower Order: among 0, 0 and 5, a
        // new 0 lands at index 2 and is painted over its equals. Where there is none, -1 + 1 puts
        // it first.
        if (IsLive)
            LiveCanvases.Insert(LiveCanvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    private static void Paint(ICanvasPainter painter, SceneObject node, in Matrix4x4 parent, Rect clip, float alpha)
    {
        if (!node.Active || node is Widget { Alpha: <= 0 })
            return;
        var toScreen = node.LocalMatrix * parent;
        if (node is Widget widget)
        {
            alpha *= widget.Alpha;
            var placement = new Placement(widget.Rect, toScreen, clip, alpha);
            var bounds = placement.Rect.Transform(toScreen);
            // Only the widget's own drawing is culled here; its children are still visited, as
            // they may lie outside its rectangle.
            if (widget is Graphic { Enabled: true, Color.A: > 0 } graphic && !bounds.Grow(CullMargin).Intersect(clip).IsEmpty)
                Paint(painter, graphic, placement);
            if (widget.Clips)
                clip = clip.Intersect(bounds);
        }
        else if (node is ParticleSystem { Particles.IsEmpty: false } particles)
        {
            painter.Paint(particles, clip, alpha);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Paint(painter, node.Children[i], toScreen, clip, alpha);
    }

    private static void Paint(ICanvasPainter painter, Graphic graphic, in Placement placement)
    {
        if (graphic is Image { Fill: > 0 } image)
            painter.Paint(image, placement);
        else if (graphic is Label { Text.Length: > 0 } label)
            painter.Paint(label, placement);
    }

    private static Widget? HitTest(SceneObject node, in Matrix4x4 parent, Vector2 point, Widget? held)
    {
        if (node is not Widget { Active: true, IgnoresPointer: false } widget || widget is { Children.Count: 0, StopsPointer: false })
            return null;
        var toScreen = widget.LocalMatrix * parent;
        // A held widget counts as inside even when the point has left its rectangle, but a
        // clipping ancestor that the point lies outside of still cuts it off.
        bool inside = widget == held || ((widget.Clips || widget.StopsPointer) && widget.Rect.Transform(toScreen).Contains(point));
        if (widget.Clips && !inside)
            return null;
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(widget.Children[i], toScreen, point, held) is { } hit)
                return hit;
        }

        // A widget is painted beneath its children, so it can be hit only after they have all
        // declined.
        return inside && widget.StopsPointer ? widget : null;
    }
}
