namespace RepsAndRunway.Content;

internal static class HipThrust
{
    public static readonly Exercise Exercise = new(2.3f, PoseAt) { Facing = -36, Overlook = 11, Zoom = 1.2f, Middle = -.1f };

    /// <summary>The bench's edge, about which the shoulder blades rock.</summary>
    private static readonly Vector3 Edge = new(0, Bench.Top - .01f, -.4f);

    public static Bench BenchAcross() => new() { LocalPosition = new(0, 0, Edge.Z - Bench.HalfWidth + .02f), LocalAngles = new(0, 90, 0) };

    private static Pose PoseAt(Moment moment)
    {
        var body = moment.Body;
        var turn = new Vector3(moment.Mix(-50, -86), 0, 0);
        var pose = new Pose
        {
            Hips = Edge - Vector3.Transform(new Vector3(0, .35f, -body.Back), Turns.Of(turn)),
            HipsTurn = turn,
            Head = new(moment.Mix(20, 44), 14, 0),
            Legs = Limbs.Planted(body.HipX + .1f, .42f, 14),
            Effort = moment.Effort,
        };
        // A wide grip keeps the hands out of the face's way when the hips are up.
        var grip = Limbs.Holding(new(.46f, .87f, body.ByFat(.13f, .23f)), Limbs.Overhand, new(1, 0, -.6f));
        return pose with { Arms = grip.In(pose.HipsFrame) };
    }
}
