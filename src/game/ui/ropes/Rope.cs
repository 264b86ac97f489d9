namespace RepsAndRunway.Game;

/// <summary>A rope that swings from one anchor, in the plane z = 0. It starts out under the pointer.</summary>
public sealed class Rope : SimulatedRope
{
    public required SceneObject posStart { get; init; }

    protected override Vector3 Gravity => new(0, -1.5f, 0);

    protected override Vector3 LayoutStart
    {
        get
        {
            var start = Camera.Main?.RayThrough(Input.PointerPosition) is { Direction.Z: not 0 } ray
                ? ray.At(-ray.Origin.Z / ray.Direction.Z)
                : posStart.Position;
            return start with { Z = 0 };
        }
    }

    protected override void Pin() => ropeSegments[0].posNow = posStart.Position with { Z = 0 };
}
