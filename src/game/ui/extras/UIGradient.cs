/*
 * Recolours a graphic's vertices by their place along one axis. While active it is set as the
 * graphic's mesh effect, and ModifyMesh measures the extent of the vertices, samples the gradient
 * at each one's share of it, and blends the result with the colour already there.
 */
namespace RepsAndRunway.Game;

/// <summary>Runs a gradient across the graphic it is on, by the colours of its corners.</summary>
public sealed class UIGradient : Component, IMeshEffect
{
    public enum Type
    {
        Horizontal,
        Vertical,
    }

    public enum Blend
    {
        Override,
        Add,
        Multiply,
    }

    public Type GradientType { get; set; }

    public Blend BlendMode { get; set; }

    /// <summary>Shifts the gradient by a share of the graphic.</summary>
    public float Offset { get; set; }

    public Gradient EffectGradient { get; set; } = Set(Color.Hex(0xa5004b), Color.Hex(0xc81919));

    /// <summary>
    /// White stands in when the gradient has no stops.
    /// </summary>
    public Color colorFirst => EffectGradient.Stops is [var first, ..] ? first.Color : Color.White;

    public Color colorLast => EffectGradient.Stops is [.., var last] ? last.Color : Color.White;

    public static Gradient Set(Color first, Color last) => new((0, first), (1, last));

    public void ModifyMesh(Span<CanvasVertex> vertices)
    {
        int axis = GradientType == Type.Horizontal ? 0 : 1;
        float min = float.MaxValue, max = float.MinValue;
        // The whole extent must be known before any share can be worked out, hence two passes.
        foreach (var vertex in vertices)
            (min, max) = (Math.Min(min, vertex.Position[axis]), Math.Max(max, vertex.Position[axis]));
        foreach (ref var vertex in vertices)
        {
            // From -50 to 50, a vertex at 0 has share .5, and an Offset of .2 samples the gradient
            // at .3. Vertices without extent along the axis get share 0, which avoids dividing by
            // zero.
            float share = max > min ? (vertex.Position[axis] - min) / (max - min) : 0;
            vertex.Color = BlendColor(vertex.Color, EffectGradient.At(share - Offset));
        }
    }

    protected override void OnActivate() => ((Graphic)Owner).MeshEffect = this;

    protected override void OnDeactivate() => ((Graphic)Owner).MeshEffect = null;

    /// <summary>
    /// Add caps only the alpha at 1; the colour channels may go above it.
    /// </summary>
    private Color BlendColor(Color colorA, Color colorB) => BlendMode switch
    {
        Blend.Add => new Color(colorA.R + colorB.R, colorA.G + colorB.G, colorA.B + colorB.B, Math.Min(1, colorA.A + colorB.A)),
        Blend.Multiply => colorA * colorB,
        _ => colorB,
    };
}
