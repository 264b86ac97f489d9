/*
 * Holds the contest's hats as a table of eight for each gender, where the index is the hat's id.
 * Each entry pairs a name with a function that shapes the hat through chained Modeller calls.
 * Perched and Fitted wrap that function in a mesh and set CoversCrown, which FashionFigure passes
 * to HairStyles.UnderHat to choose the hair. Fitted hats are built on Worn, which tips the frame
 * so that zero is the hat's opening.
 */
using static RepsAndRunway.Content.Dyes;

namespace RepsAndRunway.Content;

/// <summary>A hat or headpiece, modelled round the centre of the head. The themes go party, beach, sport, black, and round again.</summary>
internal sealed record Millinery(Mesh Mesh, bool CoversCrown)
{
    private static Millinery[] Girl => GirlSlot.Value;

    private static readonly RunLocal<Millinery[]> GirlSlot = new(() => [
        Perched("party hat", m => Cone(m, Pink, Lemon)),
        Fitted("sun hat", m => SunHat(m, brim: .31f, Coral)),
        Fitted("cap", m => Cap(m, White, Pink)),
        Fitted("black hat", m => Brimmed(m, brim: .28f, height: .11f, Silver)),
        Perched("tiara", m => Crown(m, radius: .085f, Magenta)),
        Perched("shades", m => Shades(m, Pink).At(new(.135f, .095f, .085f), new(65, 55, 0), flower => Blossom(flower, Coral))),
        Fitted("cycling helmet", m => Helmet(m, Teal)),
        Perched("cat ears", CatEars),
    ]);

    private static Millinery[] Boy => BoySlot.Value;

    private static readonly RunLocal<Millinery[]> BoySlot = new(() => [
        Perched("party hat", m => Cone(m, Blue, Lemon)),
        Fitted("straw hat", m => SunHat(m, brim: .245f, Teal)),
        Fitted("cap", m => Cap(m, White, Red)),
        Fitted("top hat", m => Brimmed(m, brim: .225f, height: .25f, Slate)),
        Perched("crown", m => Crown(m, radius: .11f, Red)),
        Perched("snorkel", Snorkel),
        Fitted("cycling helmet", m => Helmet(m, Orange)),
        Fitted("trilby", m => Shades(Brimmed(m, brim: .235f, height: .125f, Silver), Jet)),
    ]);

    public static IReadOnlyList<Millinery> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    /// <summary>
    /// With CoversCrown false, a girl gets the low version of her style and a boy the fringe,
    /// neither squeezed.
    /// </summary>
    private static Millinery Perched(string name, Action<Modeller> model) => new(Modeller.Mesh(name, model), CoversCrown: false);

    /// <summary>
    /// With CoversCrown true, the hair is also squeezed to the scalp above the hat's line, so that
    /// it does not stick out through the crown.
    /// </summary>
    private static Millinery Fitted(string name, Action<Modeller> model) => new(Modeller.Mesh(name, model), CoversCrown: true);

    /// <summary>The radius of a hat's opening.</summary>
    private const float Fit = .158f;

    /// <summary>Models a hat on its opening, which sits tipped back above the brow.</summary>
    private static Modeller Worn(Modeller m, Action<Modeller> hat) => m.At(new(0, .062f, -.008f), new(-13, 0, 0), hat);

    /// <summary>
    /// The profile starts on the axis, which closes the base, then climbs a quarter ellipse in
    /// steps of 15 degrees: i = 0 gives (radius, 0), i = 2 gives (.866 radius, .5 height) and i = 6
    /// gives the top at (0, height).
    /// </summary>
    private static Modeller Dome(Modeller m, string colour, float radius, float height) => m.Lathe(
        Parse(colour),
        Vector3.Zero,
        [Vector2.Zero, .. Enumerable.Range(0, 7).Select(i => new Vector2(radius * float.CosPi(i / 12f), height * float.SinPi(i / 12f)))]);

    /// <summary>
    /// Five bands of height .042 stack into one cone: each band's top radius, .068 - i * .017, is
    /// the next one's bottom radius, and the last shrinks from .017 to 0 at height .21, just under
    /// the ball.
    /// </summary>
    private static void Cone(Modeller m, string colour, string stripe) => m.At(new(.045f, .155f, .01f), new(0, 0, -16), hat => hat
        .Repeat(
            5,
            (_, i) => hat.Lathe(
                Parse(i % 2 == 0 ? colour : stripe), new(0, i * .042f, 0), new(.085f - i * .017f, 0), new(.068f - i * .017f, .042f)))
        .Around(12, frill => frill.Ball(Color.White, new(0, 0, .083f), .023f))
        .Ball(Color.White, new(0, .215f, 0), .028f));

    /// <summary>
    /// The brim's profile runs out along the underside, round the edge and back over the top. The
    /// ribbon leans inward to stay just outside the dome: at height .052 the dome's radius is about
    /// .147 and the ribbon's .15.
    /// </summary>
    private static void SunHat(Modeller m, float brim, string ribbon) => Worn(m, hat => Dome(hat, Straw, Fit, .145f)
        .Lathe(
            Parse(Straw), Vector3.Zero, new(0, -.004f), new(Fit, -.006f), new(brim, -.03f),
            new(brim + .008f, -.022f), new(brim, -.014f), new(Fit, .012f))
        .Lathe(Parse(ribbon), Vector3.Zero, new(Fit + .006f, .008f), new(Fit + .004f, .03f), new(Fit - .008f, .052f))
        .At(new(.1f, .05f, .125f), new(70, 38, 0), flower => Blossom(flower, White)));

    /// <summary>
    /// The crown's centre and thickness are chosen together so that it spans 0 to height + .02, for
    /// the top hat 0 to .27; the ribbon's radius is .004 larger so that it shows.
    /// </summary>
    private static Modeller Brimmed(Modeller m, float brim, float height, string ribbon) => Worn(m, hat => hat
        .Disc(Parse(Jet), Vector3.Zero, Vector3.UnitY, brim, .016f)
        .Disc(Parse(Coal), new(0, height / 2 + .01f, 0), Vector3.UnitY, Fit - .004f, height + .02f, bevel: .035f)
        .Disc(Parse(ribbon), new(0, .028f, 0), Vector3.UnitY, Fit, .036f, bevel: .004f));

    private static void Cap(Modeller m, string colour, string peak) => Worn(m, hat => Dome(hat, colour, Fit + .003f, .135f)
        .Ellipsoid(Parse(peak), new(0, .004f, .15f), new(.13f, .012f, .135f), new(24, 0, 0))
        .Ring(Parse(peak), new(0, .004f, 0), Vector3.UnitY, Fit, .008f)
        .Ellipsoid(Parse(peak), new(0, .064f, .138f), new(.036f, .032f, .009f), new(-30, 0, 0))
        .Ball(Parse(peak), new(0, .136f, 0), .014f));

    /// <summary>
    /// Only the shell is stretched by 1.16 from front to back; the ribs are added to hat, outside
    /// that scaling.
    /// </summary>
    private static void Helmet(Modeller m, string colour) => Worn(m, hat => hat
        .Scaled(
            new(1, 1, 1.16f),
            shell => Dome(shell, colour, Fit + .014f, .145f).Ring(Color.White, Vector3.Zero, Vector3.UnitY, Fit + .01f, .012f))
        .Repeat(3, (_, i) => hat.At(Vector3.Zero, new(0, 0, (i - 1) * 32), rib =>
            rib.Tube(
                Parse(i == 1 ? White : Navy), .014f, .04f, new(0, .05f, .182f), new(0, .12f, .12f),
                new(0, .155f, 0), new(0, .12f, -.12f), new(0, .05f, -.182f)))));

    /// <summary>
    /// Seven spikes stand 51 degrees apart, and their width follows the radius so that crown and
    /// tiara both close up: at radius .11 a base is .092 wide on an arc of about .088.
    /// </summary>
    private static void Crown(Modeller m, float radius, string jewel) => m.At(new(0, .168f, .01f), new(-4, 0, -7), crown => crown
        .Disc(Parse(Gold), new(0, .012f, 0), Vector3.UnitY, radius, .05f, bevel: .008f)
        .Ring(Parse(Lemon), new(0, -.008f, 0), Vector3.UnitY, radius, .011f)
        .Around(7, point => point
            .At(new(0, .03f, radius - .012f), new(14, 0, 0), spike => spike
                .Extrude(Parse(Gold), .012f, new(-radius * .42f, 0), new(radius * .42f, 0), new(0, .075f))
                .Ball(Color.White, new(0, .078f, 0), .012f))
            .Ball(Parse(jewel), new(0, .02f, radius - .002f), .013f)));

    /// <summary>
    /// Builds one side and mirrors it; the tube starts at x = 0, so the halves join at the bridge.
    /// The layers' fronts lie at .006, .009 and .0105, which keeps lens and glint in view.
    /// </summary>
    private static Modeller Shades(Modeller m, string frame) => m.Mirrored(side => side
        .At(new(.058f, -.014f, .146f), new(0, 14, 0), eye => eye
            .Box(Parse(frame), Vector3.Zero, new(.1f, .076f, .012f), round: .006f)
            .Box(Parse(Navy), new(0, -.002f, .004f), new(.082f, .058f, .01f), round: .005f)
            .Box(Parse(Aqua), new(-.014f, 0, .009f), new(.008f, .045f, .003f), round: .001f, new(0, 0, -25)))
        .Tube(Parse(frame), .006f, .02f, new(0, .002f, .158f), new(.112f, .012f, .132f), new(.15f, .008f, .07f), new(.15f, 0, 0)));

    private static void Blossom(Modeller m, string colour) =>
        m.Around(5, petal => petal.Ellipsoid(Parse(colour), new(0, 0, .032f), new(.024f, .01f, .03f), new(-15, 0, 0)))
            .Ball(Parse(Gold), new(0, .008f, 0), .015f);

    /// <summary>
    /// The band's elevation runs from 0 over the top at 90 to 180 on the other side, with Z pinned
    /// to the depth at which the ears stand.
    /// </summary>
    private static void CatEars(Modeller m) => m
        .Tube(Parse(Jet), .012f, .03f, [.. Enumerable.Range(0, 9).Select(i => Salon.Scalp(90, i * 22.5f, 2.8f) with { Z = .03f })])
        .Mirrored(side => side.At(new(.098f, .145f, .03f), new(0, 0, -30), ear => ear.Scaled(new(1, 1, .4f), flat => flat
            .Lathe(Parse(Jet), Vector3.Zero, new(0, 0), new(.062f, 0), new(.042f, .065f), new(0, .125f))
            .Lathe(Parse(Slate), new(0, .012f, .04f), new(0, 0), new(.036f, 0), new(.024f, .04f), new(0, .08f)))));

    /// <summary>
    /// The capsule spans .2 to .24 in height and so caps the tube, which ends at .22.
    /// </summary>
    private static void Snorkel(Modeller m) => m
        .At(new(0, .08f, .16f), new(-24, 0, 0), mask => mask
            .Box(Parse(Orange), Vector3.Zero, new(.21f, .095f, .05f), round: .024f)
            .Box(Parse(Aqua), new(0, 0, .018f), new(.175f, .064f, .024f), round: .012f))
        .Ring(Parse(Orange), new(0, .05f, 0), Vector3.Normalize(new(0, 1, -.2f)), .168f, .011f)
        .Tube(Parse(Lemon), .015f, .05f, new(.08f, -.135f, .13f), new(.17f, -.14f, .08f), new(.188f, 0, .04f), new(.19f, .22f, .02f))
        .Capsule(Parse(Red), new(.19f, .2f, .02f), new(.19f, .24f, .02f), .02f);
}
