namespace RepsAndRunway.Engine;

/// <summary>One particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In degrees, about the view direction.</summary>
    public float Angle;
    public float Spin;
    public Color Color;

    public readonly float Progress => Age / Lifetime;
}

/// <summary>A setting that each particle draws for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Dice.Range(Min, Max);
}
