/*
 * Models punch bags for the gym out of simple solids, one method per design, with the design's
 * colours and emblem taken from the style it is given. Two lists offer the designs as delegates
 * and differ only in their third entry. Each method is one chain of calls on the modeller, and the
 * private extensions at the end supply the parts that designs share. Heights are absolute, with
 * the floor at zero, so a bag, its spring and its chains meet only because their numbers agree.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The things to punch.</summary>
internal static class Sandbags
{
    public static readonly ImmutableArray<DecorModel> Sweet = [Reflex, Standing, Cactus, Heavy, Champion];
    public static readonly ImmutableArray<DecorModel> Bold = [Reflex, Standing, Robot, Heavy, Champion];

    /// <summary>
    /// The head's centre is at 1.2 with radius .21, so its underside at .99 swallows the tip of the
    /// rod at 1. The target is three spots of size .15, .10 and .05, each lifted .003 above the
    /// last so that the smaller one is not lost in the larger.
    /// </summary>
    private static void Reflex(Modeller model, DecorStyle style) => model
        .Disc(style.Deep, new(0, .05f, 0), Vector3.UnitY, .29f, .1f)
        .Spring(.13f, coils: 3)
        .Rod(style.Frame, new(0, .25f, 0), new(0, 1, 0), .03f)
        .Lathe(style.Deep, new(0, .9f, 0), new(.035f, 0), new(.05f, .07f), new(.12f, .15f))
        .At(new(0, 1.2f, 0), head => head
            .Ball(style.Third, Vector3.Zero, .21f)
            .Repeat(3, (target, i) => target
                .Spot(i == 1 ? style.Third : Enamel, .21f + .003f * i, new(0, 8), Outlines.Polygon(20, .15f - .05f * i))));

    /// <summary>
    /// The foot ends at .31 and the coils sit at .33, .385 and .44. A bag of length 1 centred at
    /// .96 starts at .46, just on the top coil.
    /// </summary>
    private static void Standing(Modeller model, DecorStyle style) => model
        .Base(style.Deep)
        .Spring(.33f, coils: 3)
        .Bag(style.Second, Enamel, style, new(0, .96f, 0), 1);

    /// <summary>
    /// The face is centred at 1.22, where the capsule's rounded end has its centre, so features
    /// placed at radius .21 lie on the skin. Spines climb by .07 while i * 2 % 5 runs 0, 2, 4, 1,
    /// 3, which turns them to -94, 0, 94, -47 and 47 degrees and keeps neighbours from lining up.
    /// </summary>
    private static void Cactus(Modeller model, DecorStyle style)
    {
        var green = Color.Hex(0x5fd080);
        model
            .Lathe(Coral, Vector3.Zero, new(0, 0), new(.22f, 0), new(.22f, 0), new(.28f, .32f))
            .Disc(Coral.Lighter(.3f), new(0, .35f, 0), Vector3.UnitY, .31f, .1f)
            .Capsule(green, new(0, .4f, 0), new(0, 1.22f, 0), .21f)
            .At(new(0, 1.22f, 0), face => face.Eyes(.21f, elevation: 14).Spot(Rubber, .21f, new(0, 3), Outlines.Oval(.025f, .016f, 10)))
            .Repeat(9, (spines, i) => spines.At(new(0, .5f + .07f * i, 0), new(0, 47 * (i * 2 % 5) - 94, 0), spine => spine
                .Box(Enamel, new(0, 0, .21f), new(.016f, .05f, .03f), .006f)))
            .Mirrored(side => side
                .Tube(green, .075f, .14f, new(.1f, .76f, 0), new(.35f, .76f, .04f), new(.35f, 1, .08f))
                .Glove(style.Main, new(.35f, 1.07f, .08f)))
            .At(new(.09f, 1.42f, .06f), new(35, 0, -25), flower => flower
                .Around(5, petal => petal.Ellipsoid(style.Main, new(0, 0, .07f), new(.045f, .022f, .06f)))
                .Ball(Gold, new(0, .015f, 0), .04f));
    }

    /// <summary>
    /// Five coils reach .55, under a body that starts at .57. Emblem and eyes float .002 before the
    /// surfaces behind them, at .17 and .16, to stay visible.
    /// </summary>
    private static void Robot(Modeller model, DecorStyle style) => model
        .Base(style.Deep)
        .Spring(.33f, coils: 5)
        .Box(style.Main, new(0, .85f, 0), new(.46f, .56f, .32f), .11f)
        .Disc(Enamel, new(0, .88f, .16f), Vector3.UnitZ, .12f, .02f)
        .At(new(0, .88f, .172f), chest => chest.Face(style.Second, style.Emblem(.1f)))
        .Box(Chrome, new(0, 1.3f, 0), new(.38f, .3f, .3f), .08f)
        .Box(style.Deep, new(0, 1.31f, .13f), new(.29f, .15f, .06f), .03f)
        .Rod(Iron, new(0, 1.1f, 0), new(0, 1.55f, 0), .014f)
        .Ball(Palette.Red, new(0, 1.57f, 0), .04f)
        .Mirrored(side => side
            .At(new(.065f, 1.31f, .162f), eye => eye.Face(style.Third, Outlines.Oval(.03f, .042f)))
            .Disc(style.Second, new(.2f, 1.3f, 0), Vector3.UnitX, .06f, .05f)
            .Tube(Chrome, .045f, .1f, new(.2f, 1.02f, 0), new(.37f, .8f, .06f), new(.32f, .98f, .24f))
            .Glove(Palette.Red, new(.31f, 1.06f, .25f)));

    /// <summary>
    /// The bag's top is 1 + 1 / 2 = 1.5, which must equal bagTop. Angles of 174 and 200 degrees
    /// turn the gloves upside down, and the second lace is .12 longer so that they hang at
    /// different heights.
    /// </summary>
    private static void Heavy(Modeller model, DecorStyle style) => model
        .Box(style.Deep, new(0, .035f, -.04f), new(.72f, .07f, .62f), .035f)
        .Tube(style.Frame, .045f, .26f, new(.31f, .05f, -.24f), new(.31f, 1.84f, -.24f), new(0, 1.84f, .02f))
        .Disc(style.Second, new(.31f, .12f, -.24f), Vector3.UnitY, .09f, .12f)
        .Hanging(Chrome, top: 1.82f, bagTop: 1.5f)
        .Bag(style.Main, style.Deep, style, new(0, 1, .02f), 1)
        .At(new(.36f, 1.42f, -.16f), peg => peg.Repeat(2, (gloves, i) => gloves.At(Vector3.Zero, new(-12, 0, 174 + 26 * i), lace => lace
            .Rod(Enamel, Vector3.Zero, new(0, .2f + .12f * i, 0), .009f)
            .Glove(style.Second, new(0, .34f + .12f * i, 0)))));

    /// <summary>
    /// This bag is longer, so its centre drops to .94: .94 + 1.08 / 2 = 1.48, the bagTop given to
    /// the chains. The belt's radius of .216 clears the leather at .205.
    /// </summary>
    private static void Champion(Modeller model, DecorStyle style) => model
        .Scaled(new(1, 1, .72f), oval => oval.Podium(style.Deep, .46f, .13f))
        .Tube(Gold, .04f, .38f, new(-.38f, .1f, 0), new(-.38f, 1.84f, 0), new(.38f, 1.84f, 0), new(.38f, .1f, 0))
        .Mirrored(side => side
            .Lathe(Gold, new(.38f, .13f, 0), new(.08f, 0), new(.05f, .08f), new(.07f, .14f), new(.04f, .2f))
            .Repeat(3, (studs, i) => studs.Gem(Color.Hex(0x7edcff), new(.38f, .62f + .36f * i, .03f), .065f)))
        .Hanging(Gold, top: 1.82f, bagTop: 1.48f)
        .Bag(style.Luxury, Gold, style, new(0, .94f, .02f), 1.08f)
        .Disc(style.Deep, new(0, .64f, .02f), Vector3.UnitY, .216f, .1f, .008f)
        .Ellipsoid(Gold, new(0, .64f, .22f), new(.11f, .08f, .035f))
        .Crown(style.Luxury, new(0, 1.87f, 0), .13f);

    /// <summary>The weighted foot of a bag that stands.</summary>
    private static Modeller Base(this Modeller model, Color color) =>
        model.Lathe(color, Vector3.Zero, new(0, 0), new(.29f, 0), new(.31f, .04f), new(.3f, .18f), new(.22f, .27f), new(0, .31f));

    /// <summary>
    /// The foot is the middle of the lowest coil. Coils are .05 thick and .055 apart, which leaves
    /// a thin gap between them.
    /// </summary>
    private static Modeller Spring(this Modeller model, float foot, int coils) =>
        model.Repeat(coils, (spring, i) => spring.Disc(Chrome, new(0, foot + .055f * i, 0), Vector3.UnitY, .085f, .05f));

    /// <summary>
    /// Everything hangs at z = .02, so the bag must be centred there too. The strands end .02 below
    /// bagTop and .16 from the axis, inside the leather, so no loose ends show.
    /// </summary>
    private static Modeller Hanging(this Modeller model, Color chain, float top, float bagTop) => model.At(new(0, 0, .02f), hook => hook
        .Ring(chain, new(0, top - .08f, 0), Vector3.UnitZ, .04f, .012f)
        .Around(3, strand => strand.Rod(chain, new(0, top - .11f, 0), new(0, bagTop - .02f, -.16f), .011f)));

    /// <summary>
    /// Centre is the middle of the bag, not its top. The trim bands keep .12 from either end
    /// whatever the length: at 1 they sit at .38 above and below the middle. The badge turns gold
    /// only when the trim equals Gold, and is Enamel otherwise.
    /// </summary>
    private static Modeller Bag(this Modeller model, Color leather, Color trim, DecorStyle style, Vector3 centre, float length) => model
        .At(centre, bag => bag
            .Disc(leather, Vector3.Zero, Vector3.UnitY, .205f, length, .07f)
            .Disc(trim, new(0, length / 2 - .12f, 0), Vector3.UnitY, .213f, .07f, .008f)
            .Disc(trim, new(0, .12f - length / 2, 0), Vector3.UnitY, .213f, .07f, .008f)
            .At(new(0, .08f, .18f), badge => badge.Extrude(trim == Gold ? Gold : Enamel, .07f, style.Emblem(.115f))));

    /// <summary>A boxing glove, fist up.</summary>
    private static Modeller Glove(this Modeller model, Color color, Vector3 centre) => model.At(centre, glove => glove
        .Ellipsoid(color, Vector3.Zero, new(.1f, .115f, .095f))
        .Ellipsoid(color, new(-.075f, -.03f, .04f), new(.04f, .06f, .04f))
        .Disc(Enamel, new(0, -.125f, 0), Vector3.UnitY, .08f, .08f));
}
