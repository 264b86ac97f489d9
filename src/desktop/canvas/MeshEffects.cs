/*
 * Takes the batch's unflushed quads back from screen pixels to the graphic's own units, lets the
 * effect recolour copies of them there, and writes only the resulting colours back, tinted with
 * the placement's alpha.
 */
namespace RepsAndRunway.Desktop;

/// <summary>Lets a graphic's mesh effect recolour the quads that were just made for it.</summary>
internal sealed class MeshEffects(QuadBatch quads)
{
    private CanvasVertex[] scratch = [];

    public void ApplyToPending(Graphic graphic, in Placement placement, float pixelsPerUnit)
    {
        // This span is the batch's own storage, so writing to it changes what the next flush
        // draws.
        var pending = quads.Pending;
        if (graphic.MeshEffect is not { } effect || pending.IsEmpty || !Matrix4x4.Invert(placement.ToScreen, out var toLocal))
            return;
        if (scratch.Length < pending.Length)
            scratch = new CanvasVertex[pending.Length];
        for (int i = 0; i < pending.Length; i++)
            scratch[i] = new CanvasVertex(Vector2.Transform(pending[i].Position.AsVector2() / pixelsPerUnit, toLocal), graphic.Color);

        effect.ModifyMesh(scratch.AsSpan(0, pending.Length));
        for (int i = 0; i < pending.Length; i++)
            pending[i] = pending[i] with { Color = QuadBatch.Tint(scratch[i].Color, placement.Alpha) };
    }
}
