/*
 * Draws the nodes that SceneRenderer hands over when they are not models, choosing an overload of
 * Paint by the node's kind. Sprites, texts and particles first get a pixel size from their
 * distance, then are drawn from a picture of about that size; lines become plain strips of quads.
 * SceneRenderer must set the batch's ViewProjection beforehand, and flushes it before the next
 * model and at the end of the list, which keeps the drawing order.
 */
namespace RepsAndRunway.Desktop;

/// <summary>Draws the flat things of the 3D scene: sprites, texts, lines and particles.</summary>
internal sealed class BillboardPainter(QuadBatch quads, SpriteAtlas sprites, SpritePainter spritePainter, TextPainter text)
{
    // Things in the world change size all the time, so they are rasterised in powers of two between these.
    private const int MinPixels = 16, MaxPixels = 512;

    public void Paint(SceneObject node, in Matrix4x4 world, in Viewpoint view)
    {
        switch (node)
        {
            case WorldSprite sprite: Paint(sprite, sprite.FacesCamera ? FaceCamera(world, view) : world, view); break;
            case WorldText label: Paint(label, FaceCamera(world, view), view); break;
            // The world matrix is not passed on: a line's points are used as world positions as
            // they stand.
            case WorldLine line: Paint(line, view); break;
            // One size serves the whole system, judged at its first particle, so the system must
            // not be empty; SceneRenderer collects only those with particles.
            case ParticleSystem system:
                spritePainter.Paint(system, view.Facing, Pixels(system.Size.Max, system.Particles[0].Position, view), 1);
                break;
        }
    }

    /// <summary>
    /// Keeps the node's place and its width and height, read from the lengths of the matrix rows,
    /// and replaces its turn with the camera's. A length has no sign, so mirroring is lost.
    /// </summary>
    private static Matrix4x4 FaceCamera(in Matrix4x4 world, in Viewpoint view) =>
        (Matrix4x4.CreateScale(world.X.Length(), world.Y.Length(), 1) * view.Facing) with { Translation = world.Translation };

    /// <summary>
    /// For example, 0.5 m at 200 pixels a metre is 100, which rounds up to 128. Both limits are
    /// powers of two, so rounding cannot pass the upper one.
    /// </summary>
    private static float Pixels(float metres, Vector3 at, in Viewpoint view) =>
        BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(metres * view.PixelsPerMetreAt(at), MinPixels, MaxPixels));

    private void Paint(WorldSprite node, in Matrix4x4 world, in Viewpoint view)
    {
        if (node.Sprite is not { } sprite)
            return;
        float pixels = Pixels(Math.Max(node.Size.X * world.X.Length(), node.Size.Y * world.Y.Length()), world.Translation, view);
        // The longer side gets the pixels and the other keeps the proportion: a 200 by 100 sprite
        // at 128 asks for 128 by 64.
        if (sprites.Find(sprite.Texture, sprite.Size * pixels / Math.Max(sprite.Size.X, sprite.Size.Y)) is not { } patch)
            return;
        var rect = new Rect(-node.Size / 2, node.Size / 2);
        if (node.Sliced)
            spritePainter.PaintSliced(patch, sprite, rect, node.Size.Y / sprite.Size.Y, world, QuadBatch.Tint(node.Color));
        else
            quads.Add(patch, rect, world, QuadBatch.Tint(node.Color));
    }

    private void Paint(WorldText node, in Matrix4x4 world, in Viewpoint view)
    {
        const int MaxFontPixels = 128;
        float pixels = Math.Min(Pixels(node.Height, world.Translation, view), MaxFontPixels);
        var request = new TextRequest(pixels, new Vector2(float.PositiveInfinity));
        // Text is laid out in pixels, so this scales it back to metres: at a height of 0.5 and 64
        // pixels, each pixel is 1/128.
        text.Paint(node, node.Text, request, Matrix4x4.CreateScale(node.Height / pixels) * world, node.Color, Color.Clear, 1);
    }

    private void Paint(WorldLine line, in Viewpoint view)
    {
        var (solid, points) = (sprites.Solid, line.Points);
        uint tint = QuadBatch.Tint(line.Color);
        QuadVertex lastLeft = default, lastRight = default;
        for (int i = 0; i < points.Count; i++)
        {
            // The direction runs from the previous point to the next, or from the point itself at
            // either end. Its cross product with the way to the eye turns the strip's flat side to
            // the camera.
            var across = Vector3.Cross(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)], view.Eye - points[i]);
            // The floor avoids dividing by zero where points coincide or the line runs straight at
            // the eye; the strip then narrows to nothing.
            across *= line.Width / 2 / Math.Max(across.Length(), 1e-9f);
            QuadVertex left = new(points[i] - across, solid.BottomLeft, tint), right = new(points[i] + across, solid.BottomLeft, tint);
            if (i > 0)
                quads.Add(solid.Texture, lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
