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
