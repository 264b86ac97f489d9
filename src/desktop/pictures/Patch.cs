
namespace RepsAndRunway.Desktop;

/// <summary>A picture's place in a texture.</summary>
internal readonly record struct Patch(GpuTexture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Round(Vector2.Abs(TopRight - BottomLeft) * new Vector2(Texture.Width, Texture.Height));

    /// <summary>The share of its rows, counted from the bottom, that nothing shows through.</summary>
    public float OpaqueShare { get; init; }

    /// <param name="share">From (0, 0) at the bottom left to (1, 1) at the top right.</param>
    public Vector2 UvAt(Vector2 share) => Vector2.Lerp(BottomLeft, TopRight, share);

    public Patch Part(Vector2 from, Vector2 to) => new(Texture, UvAt(from), UvAt(to));
}
