/*
 * Models exercise balls as chains of calls on a modeller, coloured by the style passed in. Two
 * lists offer the designs as delegates, sharing the first and differing in the rest. Most designs
 * describe a ball about the origin and hand it to Cradled, which draws the floor ring and lifts
 * the ball over it; the others set their own height. Markings are spots placed by angle, sideways
 * then upwards, at or slightly above the ball's radius.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The exercise balls, from a plain one to a treasure on a stand.</summary>
internal static class YogaBalls
{
    /// <summary>
    /// OnRing is the height of a cradled ball's centre: .29 + .04 = .33, which leaves its underside
    /// .04 above the floor.
    /// </summary>
    private const float Radius = .29f, OnRing = Radius + .04f;

    public static readonly ImmutableArray<DecorModel> Sweet = [Ribbed, Dotted, Melon, Kitty, Pearl];
    public static readonly ImmutableArray<DecorModel> Bold = [Ribbed, Beach, Football, Shark, Planet];

    /// <summary>
    /// Without a ring, the ball's centre height must equal its own radius, .26, for it to touch the
    /// floor. The middle rib is wider, .264 against .258, because the ball narrows away from its
    /// equator.
    /// </summary>
    private static void Ribbed(Modeller model, DecorStyle style) => model.At(new(0, Radius - .03f, 0), new(14, 0, -16), ball => ball
        .Ball(style.Main, Vector3.Zero, Radius - .03f)
        .Repeat(3, (ribs, i) => ribs.Disc(
            style.Main.Lighter(.55f), new(0, (i - 1) * .055f, 0), Vector3.UnitY, Radius - (i == 1 ? .026f : .032f), .014f, .003f)));

    /// <summary>
    /// One dot covers the pole. Each of six columns then steps 30 degrees sideways as it goes down
    /// through 48, 12 and -24 degrees, so rows are staggered by half the 60 degrees between
    /// columns.
    /// </summary>
    private static void Dotted(Modeller model, DecorStyle style) => model.Cradled(style.Frame, ball => ball
        .Ball(style.Second, Vector3.Zero, Radius)
        .Spot(Color.White, Radius, new(0, 90), Outlines.Polygon(12, .045f))
        .Around(6, dots => dots.Repeat(3, (column, i) => column
            .Spot(Color.White, Radius, new(30 * i, 48 - 36 * i), Outlines.Polygon(12, .045f)))));

    /// <summary>
    /// Only the rind, stalk and leaf are tilted. The cut is stacked outwards, pale at .292, red at
    /// .298 and seeds at .301, so that each layer shows. Seeds are spread round the forward axis,
    /// then raised 10 degrees to centre them on the cut.
    /// </summary>
    private static void Melon(Modeller model, DecorStyle style) => model.Cradled(style.Main, ball => ball
        .At(Vector3.Zero, new(10, 0, -14), fruit => fruit
            .GoredBall(Vector3.Zero, Radius, 16, Color.Hex(0x35b35c), Color.Hex(0xa8ec7e))
            .Tube(Color.Hex(0x2c8f4b), .018f, .05f, new(0, Radius - .02f, 0), new(0, Radius + .08f, 0), new(.07f, Radius + .1f, 0))
            .Ellipsoid(Lime, new(-.09f, Radius + .04f, .02f), new(.1f, .018f, .055f), new(25, 0, -20)))
        .Spot(Color.Hex(0xf4ffe0), Radius + .002f, new(0, 10), Outlines.Polygon(24, .21f))
        .Spot(Color.Hex(0xff5a72), Radius + .008f, new(0, 10), Outlines.Polygon(24, .18f))
        .At(Vector3.Zero, new(-10, 0, 0), flesh => flesh.Repeat(7, (seeds, i) => seeds
            .At(Vector3.Zero, new(0, 0, 360f / 7 * i), seed => seed
                .Spot(Rubber, Radius + .011f, new(0, 18), Outlines.Oval(.011f, .02f, 8))))));

    /// <summary>
    /// Features inside Mirrored are written for one side only; the tail stays outside it, as there
    /// is just one. The upper whisker rises from -.04 to -.01 and the lower droops from -.07 to
    /// -.09.
    /// </summary>
    private static void Kitty(Modeller model, DecorStyle style) => model.Cradled(style.Second, ball => ball
        .Ball(Enamel, Vector3.Zero, Radius)
        .Eyes(Radius)
        .Spot(style.Main, Radius, new(0, 1), Outlines.Heart(.028f))
        .Repeat(3, (stripes, i) => stripes.Spot(Orange, Radius, new(16 * i - 16, 46), Outlines.Oval(.016f, i == 1 ? .075f : .055f)))
        .Mirrored(side => side
            .Spot(Rubber, Radius, new(3.2f, -8), Outlines.Oval(.02f, .011f, 10))
            .Repeat(2, (whiskers, i) => whiskers.Rod(Iron, new(.2f, -.04f - .03f * i, .2f), new(.33f, -.01f - .08f * i, .19f), .005f))
            .At(new(.15f, .2f, .02f), new(0, 0, -28), ear => ear.Scaled(new(1, 1, .55f), flat => flat
                .Lathe(Orange, Vector3.Zero, new(.12f, 0), new(.085f, .1f), new(.025f, .19f), new(0, .2f))
                .Lathe(style.Main.Lighter(.4f), new(0, .02f, .055f), new(.075f, 0), new(.05f, .07f), new(0, .135f))))
            .Ellipsoid(Enamel, new(.12f, -.21f, .23f), new(.075f, .055f, .07f)))
        .Tube(Orange, .035f, .12f, new(.15f, -.2f, -.15f), new(.38f, -.17f, -.1f), new(.36f, .1f, -.1f)));

    /// <summary>
    /// The crown's foot, at .215, is just under the pearl's surface, which is about .218 high at
    /// the crown's radius of .1, so no gap shows.
    /// </summary>
    private static void Pearl(Modeller model, DecorStyle style) => model
        .Podium(style.Luxury, .3f, .08f)
        .At(new(0, .12f, -.24f), new(-8, 0, 0), lid => lid.Scallop(style.Second, .6f, spread: 104, ribs: 9))
        .At(new(0, .1f, -.2f), new(84, 0, 0), tray => tray.Scallop(style.Second, .56f, spread: 76, ribs: 5))
        .At(new(0, .39f, .04f), ball => ball
            .Ball(Color.Hex(0xfff0f6), Vector3.Zero, .24f)
            .Spot(Color.Hex(0xffd3e6), .24f, new(22, -14), Outlines.Oval(.17f, .12f, 20))
            .Spot(Color.White, .245f, new(-20, 30), Outlines.Oval(.06f, .04f))
            .At(Vector3.Zero, new(8, 0, -12), tilted => tilted.Crown(style.Third, new(0, .215f, 0), .1f)));

    /// <summary>
    /// Six gores take six colours, and the cap at the pole hides the point where they meet.
    /// </summary>
    private static void Beach(Modeller model, DecorStyle style) => model.Cradled(style.Frame, ball => ball
        .At(Vector3.Zero, new(38, 0, -22), tilted => tilted
            .GoredBall(Vector3.Zero, Radius, 6, Palette.Red, Enamel, Gold, Enamel, style.Main, Enamel)
            .Spot(Enamel, Radius, new(0, 90), Outlines.Polygon(16, .07f))));

    private static void Football(Modeller model, DecorStyle style)
    {
        // Twelve patches sit on the corners of an icosahedron, and a seam runs from each corner of a patch to the next patch.
        const float Latitude = 26.57f;
        // A patch is drawn facing forward and then tipped up by its elevation; the angle is
        // negated because a positive turn about X tips it down.
        void Patch(Modeller ball, float elevation) => ball.At(Vector3.Zero, new(-elevation, 0, 0), patch => patch
            .Spot(style.Deep, Radius, Vector2.Zero, Outlines.Polygon(5, .11f))
            .Repeat(5, (seams, i) => seams.At(Vector3.Zero, new(0, 0, 72 * i), seam => seam
                .Spot(style.Deep, Radius, new(0, 26), Outlines.Oval(.006f, .045f, 4)))));
        // Six patches: one at the pole and five round it, 72 degrees apart. The half turn points a
        // corner of the pole patch at the first side patch, so that their seams line up.
        void Half(Modeller ball) => ball.At(Vector3.Zero, new(0, 180, 0), pole => Patch(pole, 90)).Around(5, side => Patch(side, Latitude));
        // Turning the second half over about X also swaps front and back, which puts its five side
        // patches midway between those of the first, 36 degrees off.
        model.Cradled(style.Third, ball => ball.Ball(Enamel, Vector3.Zero, Radius).With(Half).At(Vector3.Zero, new(180, 0, 0), Half));
    }

    private static void Shark(Modeller model, DecorStyle style)
    {
        var skin = Color.Hex(0x5f9be0);
        Vector2[] fin = [new(-.11f, 0), new(.12f, 0), new(.08f, .1f), new(.12f, .22f), new(-.02f, .15f)];
        // Belly, mouth and teeth lie at .292, .298 and .301, in that order outwards. The 180
        // degree roll points the teeth down, and the row curves: the middle tooth is tipped by 3
        // degrees, the outer ones by 5.2. The fin starts at .24, inside the ball, so its flat foot
        // is hidden.
        model.Cradled(style.Second, ball => ball
            .Ball(skin, Vector3.Zero, Radius)
            .Eyes(Radius, elevation: 27)
            .Spot(Enamel, Radius + .002f, new(0, -22), Outlines.Oval(.23f, .17f, 24))
            .Spot(Color.Hex(0xa32449), Radius + .008f, new(0, -9), Outlines.Oval(.145f, .062f, 20))
            .Repeat(5, (teeth, i) => teeth.At(Vector3.Zero, new(3 + Math.Abs(i - 2) * 1.1f, 9 * i - 18, 180), tooth => tooth
                .Spot(Color.White, Radius + .011f, Vector2.Zero, Outlines.Polygon(3, .028f))))
            .At(new(0, .24f, 0), new(0, 50, 0), top => top.Extrude(skin.Darker(.2f), .05f, fin))
            .Mirrored(side => side.Ellipsoid(skin.Darker(.2f), new(.3f, -.1f, .04f), new(.12f, .03f, .08f), new(30, 0, -30))));
    }

    /// <summary>
    /// The stand's rim, .14 wide at height .26, meets the globe, whose centre is at .48. Squashing
    /// the ring to .35 flattens its band without changing its reach of .36, and the red moon sits
    /// about that far out.
    /// </summary>
    private static void Planet(Modeller model, DecorStyle style) => model
        .Podium(style.Luxury, .25f, .09f)
        .Lathe(Gold, Vector3.Zero, new(.15f, .09f), new(.05f, .13f), new(.05f, .19f), new(.14f, .26f))
        .At(new(0, .48f, 0), new(14, 0, 18), globe => globe
            .Ball(Gold, Vector3.Zero, .26f)
            .Around(5, stars => stars.Spot(Color.White, .26f, new(0, 32), Outlines.Star(.055f)))
            .Around(5, stars => stars.Spot(Orange, .26f, new(36, -26), Outlines.Star(.05f)))
            .Scaled(new(1, .35f, 1), flat => flat.Ring(style.Main, Vector3.Zero, Vector3.UnitY, .36f, .05f))
            .Ball(Palette.Red, new(.25f, .05f, .26f), .05f)
            .Gem(Color.Hex(0x7edcff), new(0, .34f, 0), .08f));

    /// <summary>Sets a ball, which is modelled about the origin, in the ring that keeps it from rolling.</summary>
    private static void Cradled(this Modeller model, Color ring, Action<Modeller> ball) =>
        model.Ring(ring, new(0, .045f, 0), Vector3.UnitY, .21f, .045f).At(new(0, OnRing, 0), ball);
}
