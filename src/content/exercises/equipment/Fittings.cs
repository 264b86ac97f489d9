using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The parts that machines are put together from.</summary>
internal static class Fittings
{
    /// <summary>Radii of the tubes that frames and levers are bent from.</summary>
    public const float FrameTube = .036f, LeverTube = .025f;

    private const float GripRadius = .019f;

    /// <summary>A rubber grip about the point where the fist closes.</summary>
    public static Modeller Grip(this Modeller modeller, Vector3 centre, Vector3 axis, Color cap) => modeller
        .Rod(Rubber, centre - axis * .075f, centre + axis * .075f, GripRadius)
        .Disc(cap, centre - axis * .08f, axis, .028f, .02f)
        .Disc(cap, centre + axis * .08f, axis, .028f, .02f);

    /// <summary>A bar across the floor with rubber ends, on which a frame stands.</summary>
    public static Modeller Foot(this Modeller modeller, float z, float halfWidth) => modeller
        .Rod(Enamel, new(-halfWidth, .04f, z), new(halfWidth, .04f, z), FrameTube)
        .Mirrored(end => end.Disc(Rubber, new(halfWidth, .044f, z), Vector3.UnitX, .046f, .08f));

    /// <summary>A cushion on a dark board; its face is the plane y = 0.</summary>
    public static Modeller Pad(this Modeller modeller, Color color, float width, float fromZ, float toZ) => modeller
        .Box(color, new(0, -.04f, (fromZ + toZ) / 2), new(width, .08f, toZ - fromZ), .036f)
        .Box(Rubber, new(0, -.082f, (fromZ + toZ) / 2), new(width - .04f, .024f, toZ - fromZ - .04f), .01f);

    /// <summary>A weight plate with a raised rim and a hub, its axis along x.</summary>
    public static Modeller Plate(this Modeller modeller, Color color, Vector3 centre, float radius) => modeller
        .Disc(color, centre, Vector3.UnitX, radius, .056f)
        .Disc(Color.Lerp(color, Rubber, .2f), centre, Vector3.UnitX, radius * .72f, .06f, .003f)
        .Disc(Chrome, centre, Vector3.UnitX, .045f, .07f, .006f);

    /// <summary>The boss of a hinge, or a pulley.</summary>
    public static Modeller Hub(this Modeller modeller, Color color, Vector3 centre, Vector3 axis, float radius = .06f) => modeller
        .Disc(color, centre, axis, radius, .07f)
        .Disc(Chrome, centre, axis, radius * .4f, .09f);
}
