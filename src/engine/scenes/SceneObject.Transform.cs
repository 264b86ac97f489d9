namespace RepsAndRunway.Engine;

public partial class SceneObject
{
    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The local rotation in degrees; see <see cref="Angles"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.Of(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    /// <summary>In the world; on a canvas that is the screen, in canvas units.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The object's +z in the world, which is the way figures face and cameras look.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public virtual Matrix4x4 LocalMatrix => Compose(LocalScale);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void LookAt(Vector3 target) => Rotation = Angles.Facing(target - Position);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.ToRotation(degrees));

    private protected Matrix4x4 Compose(Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale);
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(LocalRotation));
        matrix.Translation = LocalPosition;
        return matrix;
    }
}
