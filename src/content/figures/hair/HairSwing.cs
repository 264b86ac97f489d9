namespace RepsAndRunway.Content;

/// <summary>Swings loose hair: its tip is a weight on a spring, which trails the head and sags towards the floor.</summary>
internal sealed class HairSwing
{
    private const float Length = .3f, Stiffness = 110, Damping = 7, Sag = .6f, LongestStep = 1 / 30f;
    private static readonly Vector3 Pivot = Rig.HeadCentre + new Vector3(0, .13f, -.14f);
    private Vector3 tip, velocity;
    private bool isMoving;

    /// <summary>Sets the hair's bones from the head's. Without a time step the hair hangs at rest.</summary>
    public void Step(Span<Matrix4x4> bones, float seconds)
    {
        var head = bones[(int)Bone.Head];
        var pivot = Vector3.Transform(Pivot, head);
        var rest = pivot + Vector3.Lerp(Vector3.TransformNormal(-Vector3.UnitY, head), -Vector3.UnitY, Sag) * Length;
        if (!isMoving || seconds == 0)
            (tip, velocity) = (rest, Vector3.Zero);
        isMoving = seconds > 0;

        seconds = MathF.Min(seconds, LongestStep);
        velocity += ((rest - tip) * Stiffness - velocity * Damping) * seconds;
        tip += velocity * seconds;

        // The skull is in the way of swinging forward, and a bounce throws the hair backwards instead of shortening it.
        var hang = Vector3.TransformNormal(tip - pivot, Matrix4x4.Transpose(head)) / Length;
        hang.Z = MathF.Min(hang.Z - MathF.Max(1 - hang.Length(), 0), .12f);
        var turn = Turns.Between(-Vector3.UnitY, Turns.Direction(hang with { Y = MathF.Min(hang.Y, -.5f) }));
        bones[(int)Bone.HairRoot] = Turns.About(Pivot, Quaternion.Lerp(Quaternion.Identity, turn, .6f)) * head;
        bones[(int)Bone.HairTip] = Turns.About(Pivot, turn) * head;
    }
}
