/*
 * Moves a left piece and its mirrored twin by frames that are both written for the left side.
 */
namespace RepsAndRunway.Content;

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
        // Mirroring before and after cancels the reflection but flips the side: a shift of x = .3
        // becomes -.3.
        right.Carry(Mirror * rightFrame * Mirror);
    }
}
