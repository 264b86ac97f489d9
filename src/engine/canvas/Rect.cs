/*
 * Holds an upright rectangle as two corners and derives size, centre and tests from them. Min
 * counts as inside and Max as outside, and corners that cross, as when Intersect finds no overlap,
 * read as empty.
 */
namespace RepsAndRunway.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Screen => new(Vector2.Zero, Display.Size);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        Vector2 across = new(matrix.M11, matrix.M12), up = new(matrix.M21, matrix.M22);
        // Absolute values keep the half extent positive under any turn: 4 by 2 turned by 90
        // degrees gives (1, 2).
        var extent = (Vector2.Abs(across) * Size.X + Vector2.Abs(up) * Size.Y) / 2;
        return new Rect(center - extent, center + extent);
    }
}
