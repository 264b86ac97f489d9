namespace RepsAndRunway.Engine;

/// <summary>Where and how something on a canvas is drawn.</summary>
/// <param name="Rect">The widget's rectangle in its own space.</param>
/// <param name="ToScreen">From that space to canvas units.</param>
/// <param name="Clip">What may be drawn on, in canvas units.</param>
/// <param name="Alpha">The product of the group alphas.</param>
public readonly record struct Placement(Rect Rect, Matrix4x4 ToScreen, Rect Clip, float Alpha);

/// <summary>The host's side of <see cref="Canvas.PaintAll"/>; the calls come back to front.</summary>
public interface ICanvasPainter
{
    void Paint(Image image, in Placement placement);

    void Paint(Label label, in Placement placement);

    /// <summary>The particles' positions are in canvas units already.</summary>
    void Paint(ParticleSystem particles, Rect clip, float alpha);
}
