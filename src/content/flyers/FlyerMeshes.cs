/*
 * Models the boosters' loads and their wings once, when the class is initialised, and keeps them
 * as shared meshes. Each property hands Fine a chain of modelling steps; Medal makes the body for
 * two of the loads, and the glove and sign methods supply what is set on a load's front. Those are
 * drawn around z = 0, so the caller's At decides how far forward they sit.
 */
namespace RepsAndRunway.Content;

/// <summary>What the winged boosters carry, each about 28 cm across and facing +z.</summary>
public static class FlyerMeshes
{
    private const float Radius = .14f, Relief = .04f;

    public static Mesh TapMedal { get; } = Fine("Flying auto tap", medal => medal
        .With(Medal(Palette.Blue, rim: Palette.Blue.Lighter(.6f)))
        .At(new(.004f, -.008f, Relief), new(0, 0, 14), PointingGlove));

    public static Mesh DoubleCoin { get; } = Fine("Flying double income", coin => coin
        .With(Medal(Palette.Orange, rim: Palette.Gold))
        .At(new(0, 0, Relief), TimesTwo));

    /// <summary>
    /// The profile pairs a radius with a height above y = -.14. The neck, of radius .045 at height
    /// .232, comes to y = .092, where the gold ring ties it. Flattening the depth to .7 brings the
    /// widest radius, .14, to .098, which is the z given to the dollar sign.
    /// </summary>
    public static Mesh MoneyBag { get; } = Fine("Flying money", bag => bag
        .Scaled(new(1, 1, .7f), sack => sack
            .Lathe(
                Palette.Green, new(0, -.14f, 0),
                new(0, 0), new(.07f, .002f), new(.108f, .016f), new(.132f, .046f), new(.14f, .085f), new(.134f, .125f),
                new(.115f, .165f), new(.085f, .2f), new(.045f, .232f), new(.05f, .25f), new(.082f, .29f), new(.06f, .3f), new(0, .285f))
            .Ring(Palette.Gold, new(0, .095f, 0), Vector3.UnitY, .05f, .015f))
        .At(new(0, -.034f, .098f), sign => sign.Scaled(new(.88f), DollarSign)));

    public static Mesh LeftWing { get; } = Fine("Left wing", Wing);

    /// <summary>
    /// The same feathers with x negated, so that they reach towards -x from the root.
    /// </summary>
    public static Mesh RightWing { get; } = Fine("Right wing", wing => wing.Scaled(new(-1, 1, 1), Wing));

    /// <summary>A flyer passes close to the camera and draws the eye.</summary>
    private static Mesh Fine(string name, Action<Modeller> model) => Modeller.Mesh(name, flyer => flyer.SeenLarger(3).With(model));

    private static Action<Modeller> Medal(Color face, Color rim) => medal => medal
        .Disc(face, Vector3.Zero, Vector3.UnitZ, Radius - .01f, .05f)
        .Ring(rim, Vector3.Zero, Vector3.UnitZ, Radius - .015f, .024f);

    private static void PointingGlove(Modeller glove) => glove
        .Box(Color.White, new(.008f, -.022f, 0), new(.092f, .075f, .036f), round: .018f)
        .Capsule(Color.White, new(-.022f, 0, 0), new(-.022f, .078f, 0), .017f)
        .Repeat(3, (hand, finger) => hand.Ball(Color.White, new(.004f + finger * .02f, .02f - finger * .006f, .002f), .016f))
        .Capsule(Color.White, new(-.03f, -.04f, 0), new(-.064f, -.01f, 0), .015f)
        .Box(Palette.Pink, new(.008f, -.07f, 0), new(.086f, .028f, .044f), round: .01f);

    private static void TimesTwo(Modeller sign) => sign
        .Capsule(Color.White, new(-.076f, -.042f, 0), new(-.03f, .012f, 0), .013f)
        .Capsule(Color.White, new(-.076f, .012f, 0), new(-.03f, -.042f, 0), .013f)
        .Tube(
            Color.White, .015f, .02f,
            new(.002f, .03f, 0), new(.014f, .058f, 0), new(.062f, .058f, 0), new(.068f, .016f, 0), new(.004f, -.046f, 0))
        .Capsule(Color.White, new(.004f, -.048f, 0), new(.068f, -.048f, 0), .015f);

    /// <summary>
    /// The bar runs to .066 either way, past the curve's .046, so its ends show above and below.
    /// </summary>
    private static void DollarSign(Modeller sign) => sign
        .Tube(
            Color.White, .012f, .02f,
            new(.03f, .042f, 0), new(-.032f, .046f, 0), new(-.032f, .004f, 0),
            new(.032f, -.004f, 0), new(.032f, -.046f, 0), new(-.03f, -.042f, 0))
        .Capsule(Color.White, new(0, -.066f, 0), new(0, .066f, 0), .007f);

    /// <summary>A fan of feathers from the wing's root, the longest on top.</summary>
    private static void Wing(Modeller wing) => wing.Repeat(4, (fan, feather) =>
    {
        // Feather 0 has length .1 and is turned up 36 degrees; feather 3 has .058 and is turned
        // down 27. The small step back in z keeps neighbours from sharing a plane.
        float length = .1f - feather * .014f;
        fan.At(new(0, 0, feather * -.004f), new(0, 0, 36 - feather * 21), each => each
            .Ellipsoid(Color.Lerp(Color.White, Palette.Well, feather / 4f), new(length, 0, 0), new(length, .03f, .014f)));
    });
}
