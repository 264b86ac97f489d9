namespace RepsAndRunway.Content;

/// <summary>An arm, in the figure's space. A direction left at zero takes its natural value.</summary>
/// <param name="Hand">The middle of the fist, where the axis of a held bar passes. A flat palm lies 1.5 cm short of it.</param>
public readonly record struct ArmPose(Vector3 Hand)
{
    /// <summary>The way the elbow points.</summary>
    public Vector3 Elbow { get; init; }

    /// <summary>The way the thumb side of the hand faces, which is along a held bar: -x for the left hand's overhand grip.</summary>
    public Vector3 Thumb { get; init; }

    /// <summary>From the wrist to the knuckles; naturally in line with the forearm.</summary>
    public Vector3 Fingers { get; init; }

    /// <summary>From 0, flat, to 1, closed round a bar.</summary>
    public float Grip { get; init; }

    /// <summary>Degrees the shoulder is raised, beyond what it does by itself when the arm goes up.</summary>
    public float Shrug { get; init; }

    public ArmPose Mirrored => this with
    {
        Hand = Hand.On(BodySide.Right),
        Elbow = Elbow.On(BodySide.Right),
        Thumb = Thumb.On(BodySide.Right),
        Fingers = Fingers.On(BodySide.Right),
    };

    /// <summary>The same arm carried along by a frame such as <see cref="Pose.ChestFrame"/>.</summary>
    public ArmPose In(in Matrix4x4 frame) => this with
    {
        Hand = Vector3.Transform(Hand, frame),
        Elbow = Vector3.TransformNormal(Elbow, frame),
        Thumb = Vector3.TransformNormal(Thumb, frame),
        Fingers = Vector3.TransformNormal(Fingers, frame),
    };

    public static ArmPose Lerp(in ArmPose from, in ArmPose to, float t) => new(Vector3.Lerp(from.Hand, to.Hand, t))
    {
        Elbow = Vector3.Lerp(from.Elbow, to.Elbow, t),
        Thumb = Vector3.Lerp(from.Thumb, to.Thumb, t),
        Fingers = Vector3.Lerp(from.Fingers, to.Fingers, t),
        Grip = float.Lerp(from.Grip, to.Grip, t),
        Shrug = float.Lerp(from.Shrug, to.Shrug, t),
    };

    // The generated text would print Mirrored, and its Mirrored, without end.
    public override string ToString() => $"hand at {Hand}";
}
