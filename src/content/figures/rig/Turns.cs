namespace RepsAndRunway.Content;

/// <summary>The rotation arithmetic of posing.</summary>
public static class Turns
{
    private const float Tiny = 1e-8f;

    /// <summary>Degrees about z, then x, then y.</summary>
    public static Quaternion Of(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    public static Vector3 Mirror(Vector3 degrees) => new(degrees.X, -degrees.Y, -degrees.Z);

    public static Matrix4x4 About(Vector3 pivot, Quaternion turn) => Carry(pivot, turn, pivot);

    /// <summary>Turns about <paramref name="pivot"/> and takes it to <paramref name="place"/>.</summary>
    public static Matrix4x4 Carry(Vector3 pivot, Quaternion turn, Vector3 place)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(turn);
        matrix.Translation = place - Vector3.Transform(pivot, turn);
        return matrix;
    }

    /// <summary>The vector at unit length; down, if it has no length.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > Tiny * Tiny ? Vector3.Normalize(vector) : -Vector3.UnitY;

    /// <summary>The shortest turn from one unit vector to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.LengthSquared() > Tiny ? Quaternion.Normalize(turn) : new(Square(Vector3.UnitZ, from), 0);
    }

    /// <summary>The unit vector square to <paramref name="axis"/> that is nearest to <paramref name="direction"/>.</summary>
    public static Vector3 Square(Vector3 direction, Vector3 axis)
    {
        var across = direction - axis * Vector3.Dot(direction, axis);
        if (across.LengthSquared() < Tiny)
        {
            across = Vector3.Cross(axis, MathF.Abs(axis.X) < .9f ? Vector3.UnitX : Vector3.UnitY);
        }

        return Vector3.Normalize(across);
    }

    /// <summary>Degrees round <paramref name="axis"/> from one direction square to it to another.</summary>
    public static float Angle(Vector3 from, Vector3 to, Vector3 axis) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to)));
}
