namespace RepsAndRunway.Content;

/// <summary>A joint that turns through a repetition. A lever and the limb on it are carried by the same frame, so they cannot part.</summary>
internal readonly record struct Hinge(Vector3 Pivot, Vector3 Axis, float From, float To)
{
    public Matrix4x4 At(float lift) => Turns.About(Pivot, Turns.Around(Axis, float.Lerp(From, To, lift)));
}

/// <summary>A piece that a machine has on the left and, as its mirror image, on the right.</summary>
internal sealed class MeshPair(string name, Action<Modeller> left)
{
    public Mesh Left { get; } = Modeller.Mesh($"Left {name}", left);

    public Mesh Right { get; } = Modeller.Mesh($"Right {name}", right => right.Scaled(new Vector3(-1, 1, 1), left));
}

internal sealed class PropPair : SceneObject
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    private readonly Prop left, right;

    public PropPair(MeshPair meshes) => (left, right) = (Add(new Prop(meshes.Left)), Add(new Prop(meshes.Right)));

    public void Carry(in Matrix4x4 both) => Carry(both, both);

    /// <summary>Both frames are given as for the left piece.</summary>
    public void Carry(in Matrix4x4 leftFrame, in Matrix4x4 rightFrame)
    {
        left.Carry(leftFrame);
        right.Carry(Mirror * rightFrame * Mirror);
    }
}

internal static class Linkage
{
    public static void Carry(this SceneObject piece, in Matrix4x4 frame) =>
        (piece.LocalPosition, piece.LocalRotation) = (frame.Translation, Quaternion.CreateFromRotationMatrix(frame));

    /// <summary>Stretches a piece that is modelled from the origin to y = 1 between two points.</summary>
    public static void Stretch(this SceneObject piece, Vector3 from, Vector3 to)
    {
        piece.LocalPosition = from;
        piece.LocalRotation = Turns.Between(Vector3.UnitY, Turns.Direction(to - from));
        piece.LocalScale = new Vector3(1, Vector3.Distance(from, to), 1);
    }
}
