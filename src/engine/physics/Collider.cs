namespace RepsAndRunway.Engine;

/// <summary>A box that rays can hit, the pointer can press and other colliders can enter.</summary>
public class Collider : Component
{
    public virtual Vector3 Center { get; set; }

    public virtual Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; init; }

    /// <summary>The distance at which the ray enters the box, if it does.</summary>
    public virtual float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal) - Center, direction = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 a = (-Size / 2 - origin) / direction, b = (Size / 2 - origin) / direction;
        Vector3 near = Vector3.Min(a, b), far = Vector3.Max(a, b);
        float enter = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0)), leave = Math.Min(Math.Min(far.X, far.Y), far.Z);
        return enter <= leave ? enter : null;
    }

    /// <summary>Compares the world-aligned boxes around the two.</summary>
    internal bool Overlaps(Collider other)
    {
        var (mine, theirs) = (WorldBox(), other.WorldBox());
        return Vector3.LessThanOrEqualAll(Vector3.Abs(mine.Center - theirs.Center), mine.Extent + theirs.Extent);
    }

    protected override void OnActivate() => Physics.Add(this);

    protected override void OnDeactivate() => Physics.Remove(this);

    private (Vector3 Center, Vector3 Extent) WorldBox()
    {
        var world = Owner.WorldMatrix;
        Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.TransformNormal(axis * Size / 2, world));
        return (Vector3.Transform(Center, world), Reach(Vector3.UnitX) + Reach(Vector3.UnitY) + Reach(Vector3.UnitZ));
    }
}
