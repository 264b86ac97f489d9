/*
 * Freezes a camera's matrices for one picture size, then answers from them how large things appear
 * and whether a box may be in view.
 */
namespace RepsAndRunway.Desktop;

/// <summary>A camera as it stands for one picture.</summary>
internal readonly struct Viewpoint
{
    private readonly float pixelsPerMetreAtOneMetre;

    public Viewpoint(Camera camera, int width, int height)
    {
        var projection = camera.Projection(width / (float)height);
        Matrix4x4.Invert(camera.View, out var toWorld);
        (Eye, Lighting, ViewProjection) = (camera.Position, camera.Lighting, camera.View * projection);
        Facing = toWorld with { Translation = Vector3.Zero };
        // M22 scales height to clip space, which spans 2 units, hence the half. With M22 = 2 and
        // height 1000, a metre covers 1000 pixels at distance 1 and 100 at distance 10.
        pixelsPerMetreAtOneMetre = projection.M22 * height / 2;
    }

    public Vector3 Eye { get; }

    public Lighting Lighting { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>Turns the xy plane towards the camera.</summary>
    public Matrix4x4 Facing { get; }

    public float DistanceTo(Vector3 point) => Vector3.Distance(Eye, point);

    public float PixelsPerMetreAt(Vector3 point) => pixelsPerMetreAtOneMetre / Math.Max(DistanceTo(point), .1f);

    public bool Sees(Bounds box)
    {
        // Vectors multiply from the left, so clip coordinates come from the matrix's columns;
        // transposing makes them readable as rows.
        var clip = Matrix4x4.Transpose(ViewProjection);
        foreach (var side in (ReadOnlySpan<Vector4>)[clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.Z])
        {
            if (Vector4.Dot(side, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), box.Extent) < 0)
                return false;
        }

        return true;
    }
}
