namespace RepsAndRunway.Game;

/// <summary>A rope that hangs between two anchors and carries an object on one of its points.</summary>
public sealed class RopeBridge : SimulatedRope
{
    public required SceneObject StartPoint { get; init; }

    public required SceneObject EndPoint { get; init; }

    /// <summary>What rides on the rope.</summary>
    public SceneObject? tfPhao { get; init; }

    /// <summary>The index of the point it rides on.</summary>
    public int distancPhao { get; set; }

    protected override Vector3 Gravity => -Vector3.UnitY;

    protected override Vector3 LayoutStart => StartPoint.Position;

    protected override void Pin() => (ropeSegments[0].posNow, ropeSegments[^1].posNow) = (StartPoint.Position, EndPoint.Position);

    protected override void DrawRope()
    {
        base.DrawRope();
        tfPhao?.Position = ropeSegments[distancPhao].posNow;
    }
}
