namespace RepsAndRunway.Content;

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
