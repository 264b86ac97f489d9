namespace RepsAndRunway.Content;

/// <summary>A leg, in the figure's space.</summary>
/// <param name="Foot">The point of the sole under the ankle, before the heel lifts: y = 0 stands on the floor.</param>
public readonly record struct LegPose(Vector3 Foot)
{
    /// <summary>Degrees about x (toes down), y (toes to +x) and z.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>Degrees the heel is lifted about the ball of the foot, while the toes stay where they are.</summary>
    public float Heel { get; init; }

    /// <summary>At 1, <see cref="Turn"/> counts from square to the shin, not from the floor: for a foot in the air.</summary>
    public float Loose { get; init; }

    /// <summary>The way the knee points; at zero it bends in the hips' forward plane, a little outwards.</summary>
    public Vector3 Knee { get; init; }

    public LegPose Mirrored => this with { Foot = Foot.On(BodySide.Right), Turn = Turns.Mirror(Turn), Knee = Knee.On(BodySide.Right) };

    public static LegPose Lerp(in LegPose from, in LegPose to, float t) => new(Vector3.Lerp(from.Foot, to.Foot, t))
    {
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Heel = float.Lerp(from.Heel, to.Heel, t),
        Loose = float.Lerp(from.Loose, to.Loose, t),
        Knee = Vector3.Lerp(from.Knee, to.Knee, t),
    };

    // The generated text would print Mirrored, and its Mirrored, without end.
    public override string ToString() => $"foot at {Foot}";
}
