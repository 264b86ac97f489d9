/*
 * Holds a mesh in one vertex array with two vertex buffers: positions and normals, which posing
 * rewrites, and texture coordinates and colours, which are written once. Pose blends each vertex
 * by its four bones on the CPU and uploads the result, which every later Draw uses until the pose
 * changes. Meshes without skin data keep the rest shape that the constructor uploads.
 */
using System.Runtime.CompilerServices;

namespace RepsAndRunway.Desktop;

/// <summary>A mesh on the GPU. Skinning is done here on the CPU: once serves both the surface and its outline.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Scratch space shared between meshes. It only holds vertices on their way to the GPU, so
    /// nothing in it needs to outlast one WriteShape.
    /// </summary>
    private static ShapeVertex[] posed
    {
        get => PosedSlot.Value;
        set => PosedSlot.Value = value;
    }

    private static readonly RunLocal<ShapeVertex[]> PosedSlot = new(() => []);

    private readonly GL gl;
    private readonly MeshData data;
    private readonly uint layout, indexBuffer, shapeBuffer, paintBuffer;
    private readonly Bounds restBounds;
    /// <summary>
    /// Whether the shape buffer holds a bone pose rather than the rest shape.
    /// </summary>
    private bool isPosed;

    public GpuMesh(GL gl, MeshData data)
    {
        (this.gl, this.data, restBounds) = (gl, data, Bounds.Around(data.Positions));
        (layout, indexBuffer, shapeBuffer, paintBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        // Leaves the shape buffer bound, which the attribute layout described next then refers to.
        WriteShape(null);
        gl.DescribeVertex(0, VertexField.Vector3, VertexField.Vector3);

        var paint = new PaintVertex[data.Positions.Length];
        // Without texture coordinates a vertex gets zero, and without colours it gets all bits
        // set, so every channel is full.
        for (int i = 0; i < paint.Length; i++)
            paint[i] = new PaintVertex(data.Uvs?[i] ?? default, data.Colors?[i].Pack() ?? uint.MaxValue);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, paintBuffer);
        gl.BufferData<PaintVertex>(BufferTargetARB.ArrayBuffer, paint, BufferUsageARB.StaticDraw);
        gl.DescribeVertex(2, VertexField.Vector2, VertexField.Color);
    }

    public int Triangles => data.Indices.Length / 3;

    /// <summary>
    /// A vertex takes 24 + 12 bytes and an index 4, so 1000 vertices with 3000 indices come to
    /// 48,000.
    /// </summary>
    public long Bytes => data.Positions.Length * (sizeof(ShapeVertex) + sizeof(PaintVertex)) + data.Indices.Length * sizeof(int);

    /// <summary>A box that holds the mesh in that pose: every vertex lies between the places that its bones would take it to.</summary>
    public Bounds BoundsIn(Matrix4x4[]? bones)
    {
        if (bones is null || data.Skin is null)
            return restBounds;
        var bounds = Bounds.Empty;
        foreach (ref var bone in bones.AsSpan())
            bounds = bounds.Union(restBounds.Transform(bone));
        return bounds;
    }

    public void Pose(Matrix4x4[]? bones)
    {
        // Null bones after a pose upload the rest shape once; further nulls upload nothing.
        if (data.Skin is not null && (bones is not null || isPosed))
            WriteShape(bones);
        isPosed = bones is not null;
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)data.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([indexBuffer, shapeBuffer, paintBuffer]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ShapeVertex Skin(ShapeVertex rest, in BoneWeights skin, Matrix4x4[] bones)
    {
        var weights = skin.Weights;
        // Blending the matrices first means one transform each for position and normal; the normal
        // ignores the blend's translation.
        var blend = bones[skin.A] * weights.X + bones[skin.B] * weights.Y + bones[skin.C] * weights.Z + bones[skin.D] * weights.W;
        return new ShapeVertex(Vector3.Transform(rest.Position, blend), Vector3.TransformNormal(rest.Normal, blend));
    }

    private void WriteShape(Matrix4x4[]? bones)
    {
        int count = data.Positions.Length;
        // The array grows but never shrinks, so it may be longer than this mesh needs, and only
        // the first count vertices are uploaded.
        if (posed.Length < count)
            posed = new ShapeVertex[count];
        for (int i = 0; i < count; i++)
        {
            var rest = new ShapeVertex(data.Positions[i], data.Normals[i]);
            posed[i] = bones is null ? rest : Skin(rest, data.Skin![i], bones);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, shapeBuffer);
        var usage = data.Skin is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BufferData<ShapeVertex>(BufferTargetARB.ArrayBuffer, posed.AsSpan(0, count), usage);
    }

    private readonly record struct ShapeVertex(Vector3 Position, Vector3 Normal);

    private readonly record struct PaintVertex(Vector2 Uv, uint Color);
}
