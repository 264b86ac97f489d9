namespace RepsAndRunway.Engine;

/// <summary>Rotations as degrees about x, y and z, applied in the order z, x, y.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        bool upright = MathF.Abs(m.M32) < .99999f;
        var degrees = Vector3.RadiansToDegrees(new Vector3(
            MathF.Asin(Math.Clamp(-m.M32, -1, 1)),
            upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11),
            upright ? MathF.Atan2(m.M12, m.M22) : 0));
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The upright rotation that turns +z into <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    private static float Wrap(float degrees) => (degrees + 360) % 360;
}
