namespace RepsAndRunway.Desktop;

/// <summary>The ways of cutting a sprite into quads, on a canvas and in the world alike.</summary>
internal sealed class SpritePainter(QuadBatch quads, SpriteAtlas sprites)
{
    /// <param name="borderScale">From the sprite's units to the rectangle's.</param>
    public void PaintSliced(in Patch patch, Sprite sprite, Rect rect, float borderScale, in Matrix4x4 transform, uint tint)
    {
        // The cuts fall between whole pixels of the patch, so that its corners are copied rather than resampled.
        var (border, pixelsPerUnit) = (sprite.Border, patch.Size / sprite.Size);
        var low = Vector2.Round(new Vector2(border.Left, border.Bottom) * pixelsPerUnit);
        var high = Vector2.Round(new Vector2(border.Right, border.Top) * pixelsPerUnit);
        var pixel = Vector2.Min(borderScale * Vector2.One / pixelsPerUnit, rect.Size / Vector2.Max(low + high, Vector2.One));
        pixel = Vector2.ConditionalSelect(Vector2.LessThan(Vector2.Abs(pixel - Vector2.One), new Vector2(.02f)), Vector2.One, pixel);
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * pixel, rect.Max - high * pixel, rect.Max];

        // The stretched middle is read half a pixel inside its cuts, or the corners would bleed along it.
        var inset = new Vector2(.5f);
        ReadOnlySpan<Vector2> starts = [Vector2.Zero, low + inset, patch.Size - high], ends = [low, patch.Size - high - inset, patch.Size];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var cell = new Rect(new Vector2(edges[x].X, edges[y].Y), new Vector2(edges[x + 1].X, edges[y + 1].Y));
                Vector2 from = new(starts[x].X, starts[y].Y), to = new(ends[x].X, ends[y].Y);
                if (!cell.IsEmpty)
                    quads.Add(patch.Part(from / patch.Size, to / patch.Size), cell, transform, tint);
            }
        }
    }

    /// <summary>A share of the picture, clockwise from the top, as a fan of up to eight wedges.</summary>
    public void PaintSector(Patch patch, Rect rect, float share, Matrix4x4 transform, uint tint)
    {
        const float Wedge = 1 / 8f;
        var center = Vertex(new Vector2(.5f));
        for (float turn = 0; turn < share; turn += Wedge)
            quads.Add(patch.Texture, center, center, OnEdge(turn), OnEdge(Math.Min(turn + Wedge, share)));

        QuadVertex OnEdge(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return Vertex(new Vector2(.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        QuadVertex Vertex(Vector2 at) => new(Vector3.Transform(new Vector3(rect.Min + rect.Size * at, 0), transform), patch.UvAt(at), tint);
    }

    /// <param name="facing">Lays a particle's xy plane; its scale also applies to the particle's position.</param>
    /// <param name="pixels">How large the largest particle is on the screen.</param>
    public void Paint(ParticleSystem system, in Matrix4x4 facing, float pixels, float alpha)
    {
        var shape = system.Sprite.Size / Math.Max(system.Sprite.Size.X, system.Sprite.Size.Y);
        if (sprites.Find(system.Sprite.Texture, shape * pixels) is not { } patch)
            return;
        foreach (ref var particle in system.Particles)
        {
            var half = shape * particle.Size * system.SizeOverLife(particle.Progress) / 2;
            var transform = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle)) * facing;
            transform.Translation = particle.Position * facing.X.Length();
            uint tint = QuadBatch.Tint(particle.Color, alpha * system.AlphaOverLife(particle.Progress), system.Glows);
            quads.Add(patch, new Rect(-half, half), transform, tint);
        }
    }
}
