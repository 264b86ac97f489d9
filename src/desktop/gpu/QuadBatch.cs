namespace RepsAndRunway.Desktop;

internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Collects blended, textured quads and draws each run that shares a texture in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int MaxQuads = 2048;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout, buffer;
    private readonly QuadVertex[] vertices = new QuadVertex[MaxQuads * 4];
    private GpuTexture? texture;
    private int count;

    public QuadBatch(GL gl)
    {
        (this.gl, program, layout, buffer) = (gl, new ShaderProgram(gl, "quad"), gl.GenVertexArray(), gl.GenBuffer());
        int[] corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = [.. Enumerable.Range(0, MaxQuads).SelectMany(quad => corners.Select(corner => (ushort)(quad * 4 + corner)))];
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeVertex(0, VertexField.Vector3, VertexField.Vector2, VertexField.Color);
    }

    /// <summary>From the quads' space to clip space. Flush before changing it.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>While set, quads are dropped, for going through a picture only to make what it needs.</summary>
    public bool Discards { get; set; }

    /// <summary>The corners that were added since the last flush.</summary>
    public Span<QuadVertex> Pending => vertices.AsSpan(0, count);

    /// <summary>A vertex colour. Alpha is premultiplied, so a glow is simply a colour that covers nothing.</summary>
    public static uint Tint(Color color, float alpha = 1, bool glows = false)
    {
        alpha = Math.Clamp(alpha * color.A, 0, 1);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, glows ? 0 : alpha).Pack();
    }

    public void Add(in Patch patch, Rect rect, in Matrix4x4 transform, uint tint)
    {
        var origin = Vector3.Transform(new Vector3(rect.Min, 0), transform);
        Vector3 across = transform.X.AsVector3() * rect.Size.X, up = transform.Y.AsVector3() * rect.Size.Y;
        Add(
            patch.Texture,
            new QuadVertex(origin, patch.UvAt(new Vector2(0, 0)), tint),
            new QuadVertex(origin + across, patch.UvAt(new Vector2(1, 0)), tint),
            new QuadVertex(origin + across + up, patch.UvAt(new Vector2(1, 1)), tint),
            new QuadVertex(origin + up, patch.UvAt(new Vector2(0, 1)), tint));
    }

    public void Add(GpuTexture source, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (Discards)
            return;
        if (source != texture || count == vertices.Length)
            Flush();
        texture = source;
        (vertices[count], vertices[count + 1], vertices[count + 2], vertices[count + 3]) = (a, b, c, d);
        count += 4;
    }

    public void Flush()
    {
        if (count == 0)
            return;
        program.Use();
        program.Set("viewProjection", ViewProjection);
        texture!.Bind();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        count = 0;
    }
}
