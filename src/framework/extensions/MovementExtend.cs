namespace OstrelLibrary;

public readonly record struct JumpData(float gravity, float initialVelocity);

public readonly record struct JumpData3D(Vector3 gravity, Vector3 initialVelocity);

/// <summary>Jumps and Bezier curves.</summary>
public static class MovementExtend
{
    /// <summary>A jump that rises <paramref name="h"/> and is at height <paramref name="p"/> after <paramref name="t"/> seconds.</summary>
    public static JumpData CalculateJumpData(float h, float p, float t)
    {
        float riseTime = t / (MathF.Sqrt(MathF.Abs((h - p) / h)) + 1);
        float gravity = -2 * h / (riseTime * riseTime);
        return new JumpData(gravity, MathF.CopySign(MathF.Sqrt(-2 * h * gravity), h));
    }

    /// <summary>A jump between two points that rises <paramref name="h"/> under the gravity <paramref name="g"/>.</summary>
    public static JumpData3D CalculateJumpData(Vector3 start, Vector3 end, float h, float g, out float time)
    {
        var way = end - start;
        time = MathF.Sqrt(-2 * h / g) + MathF.Sqrt(2 * (way.Y - h) / g);
        return new JumpData3D(Vector3.UnitY * g, (way / time) with { Y = MathF.CopySign(MathF.Sqrt(-2 * g * h), -g) });
    }

    /// <summary>A jump between two points that takes <paramref name="t"/> seconds and swings out by <paramref name="offset"/>.</summary>
    public static JumpData3D CalculateJumpData(Vector3 start, Vector3 end, Vector3 offset, float t)
    {
        var way = end - start;
        JumpData x = Swing(offset.X, way.X), z = Swing(offset.Z, way.Z);
        float gravity = -2 * (start.Y + offset.Y) / (t * t);
        float rise = (way.Y - gravity * t * t / 2) / t;
        return new JumpData3D(new Vector3(x.gravity, gravity, z.gravity), new Vector3(x.initialVelocity, rise, z.initialVelocity));

        JumpData Swing(float reach, float distance) => reach == 0 ? new JumpData(0, distance / t) : CalculateJumpData(reach, distance, t);
    }

    public static float CalculateBezier(float t, params float[] points) =>
        points.Select((point, i) => point * Weight(points.Length - 1, i, t)).Sum();

    public static Vector3 CalculateBezier(float t, params Vector3[] points) =>
        points.Select((point, i) => point * Weight(points.Length - 1, i, t)).Aggregate(Vector3.Zero, Vector3.Add);

    public static Vector3 CalculateQuadraticVelocity(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        2 * Vector3.Lerp(p1 - p0, p2 - p1, Math.Clamp(t, 0, 1));

    public static double nCi(int n, int i) => factorial(n) / (factorial(i) * factorial(n - i));

    public static double factorial(int n) => n < 2 ? 1 : n * factorial(n - 1);

    private static float Weight(int degree, int i, float t) => (float)nCi(degree, i) * MathF.Pow(1 - t, degree - i) * MathF.Pow(t, i);
}
