namespace RepsAndRunway.Content;

/// <summary>The colours of the hall, and the shapes that its lights are made of.</summary>
internal static class StagePaint
{
    /// <summary>The seconds of one beat of the music, which the lights and the audience keep.</summary>
    public const float Beat = .5f;

    public static readonly Color Night = Color.Hex(0x1b1145), Plum = Color.Hex(0x3a2178), Purple = Color.Hex(0x6a34c4);
    public static readonly Color Magenta = Color.Hex(0xff4fb0), Cyan = Color.Hex(0x4fe3ff), Warm = Color.Hex(0xfff0b8);
    public static readonly Color Pearl = Color.Hex(0xdcc8ff), Lilac = Color.Hex(0x9a74ee);

    public static Material Glow => GlowSlot.Value;

    private static readonly RunLocal<Material> GlowSlot = new(() => new() { Shading = Shading.Glow, DoubleSided = true });

    public static readonly Lighting Lighting = new()
    {
        TowardsLight = Vector3.Normalize(new Vector3(-.3f, .55f, .8f)),
        Shade = new(.74f, .62f, .86f),
        Rim = new(.5f, .3f, .55f),
    };

    /// <summary>A flat band round the origin of the xy plane that shades from its inner edge to its outer. 0 degrees is +x.</summary>
    public static Modeller Hoop(this Modeller set, Color inside, Color outside, float inner, float outer, float from = 0, float to = 360)
    {
        const float DegreesPerPiece = 5;
        int pieces = (int)MathF.Ceiling((to - from) / DegreesPerPiece);
        return set.Repeat(pieces, (_, piece) =>
        {
            var start = Heading(float.Lerp(from, to, (float)piece / pieces));
            var end = Heading(float.Lerp(from, to, (piece + 1f) / pieces));
            set.Quad(inside, outside, end * inner, start * inner, start * outer, end * outer);
        });
    }

    /// <summary>The light that a neon band of that radius throws to either side.</summary>
    public static Modeller Halo(this Modeller set, Color color, float radius, float reach, float from, float to) => set
        .Hoop(color.WithAlpha(0), color, radius - reach, radius, from, to)
        .Hoop(color, color.WithAlpha(0), radius, radius + reach, from, to);

    /// <summary>Lays what is drawn in the xy plane on a floor.</summary>
    public static Modeller Level(this Modeller set, Vector3 centre, Action<Modeller> group) =>
        set.At(centre, new Vector3(-90, 0, 0), group);

    /// <summary>A flat dot that faces +z.</summary>
    public static Modeller Dot(this Modeller set, Color color, Vector3 centre, float radius, int corners = 8) => set.At(
        centre,
        dot => dot.Face(color, [.. Enumerable.Range(0, corners).Select(corner => Heading(360f * corner / corners).AsVector2() * radius)]));

    public static Vector3 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0);

    /// <summary>Keeps a piece of the set moving: <paramref name="pose"/> is given the phase, from 0 to 1.</summary>
    public static T Cycling<T>(this T piece, float seconds, Action<T, float> pose)
        where T : SceneObject
    {
        piece.Attach(new Animator([new Clip("cycle", seconds, (time, _) => pose(piece, time / seconds))]));
        return piece;
    }
}
