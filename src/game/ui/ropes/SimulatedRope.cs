namespace RepsAndRunway.Game;

/// <summary>A chain of points that keep their speed and their distance from each other, drawn by the line it is on.</summary>
public abstract class SimulatedRope : Component
{
    private const int ConstraintPasses = 50;

    /// <summary>The rest length of one segment.</summary>
    public float ropeSegLen { get; init; } = .25f;

    /// <summary>The number of points.</summary>
    public int segmentLength { get; init; } = 35;

    public float lineWidth { get; set; } = .1f;

    protected RopeSegment[] ropeSegments { get; private set; } = [];

    /// <summary>Added to each point's move in a step, times the step's length.</summary>
    protected abstract Vector3 Gravity { get; }

    /// <summary>Where the rope hangs down from before its first step.</summary>
    protected abstract Vector3 LayoutStart { get; }

    /// <summary>Puts the ends that are held on their anchors.</summary>
    protected abstract void Pin();

    protected override void OnStart() =>
        ropeSegments = [.. Enumerable.Range(0, segmentLength).Select(i => new RopeSegment(LayoutStart - Vector3.UnitY * ropeSegLen * i))];

    protected override void OnFixedUpdate() => Simulate();

    protected override void OnUpdate() => DrawRope();

    protected virtual void DrawRope()
    {
        var lineRenderer = (WorldLine)Owner;
        lineRenderer.Width = lineWidth;
        lineRenderer.Points.Clear();
        foreach (var segment in ropeSegments)
            lineRenderer.Points.Add(segment.posNow);
    }

    private void Simulate()
    {
        foreach (ref var segment in ropeSegments.AsSpan(1))
        {
            var velocity = segment.posNow - segment.posOld;
            segment.posOld = segment.posNow;
            segment.posNow += velocity + Gravity * Time.FixedDelta;
        }

        for (int pass = 0; pass < ConstraintPasses; pass++)
            ApplyConstraint();
    }

    private void ApplyConstraint()
    {
        Pin();
        for (int i = 0; i < ropeSegments.Length - 1; i++)
        {
            var between = ropeSegments[i].posNow - ropeSegments[i + 1].posNow;
            float distance = between.Length();
            if (distance == 0)
                continue;

            // The first point is held, so its neighbour makes up the whole error.
            var correction = between * (1 - ropeSegLen / distance);
            float ownShare = i == 0 ? 0 : .5f;
            ropeSegments[i].posNow -= correction * ownShare;
            ropeSegments[i + 1].posNow += correction * (1 - ownShare);
        }
    }

    protected struct RopeSegment(Vector3 position)
    {
        public Vector3 posNow = position;
        public Vector3 posOld = position;
    }
}
