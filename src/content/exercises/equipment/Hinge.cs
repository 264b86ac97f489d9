namespace RepsAndRunway.Content;

/// <summary>A joint that turns through a repetition. One frame carries both a lever and the limb on it, so they cannot part.</summary>
internal readonly record struct Hinge(Vector3 Pivot, Vector3 Axis, float From, float To)
{
    public Matrix4x4 At(float lift) => Turns.About(Pivot, Turns.Around(Axis, float.Lerp(From, To, lift)));
}
