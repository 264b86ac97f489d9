/*
 * Models the seats, each on the origin and facing +z, in the colours and emblem of the style it is
 * given. Furniture turns the two lists into meshes, Sweet in the one style and Bold in the other.
 * The seats are built from nested local spaces, so a coordinate counts from the nearest enclosing
 * At, and parts that rest on one another must agree within that space. Cushion, SideTable and
 * Drink are shared props; each returns the modeller it was given, so that a chain goes on in the
 * same space.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>Where to get one's breath back, from a bench to a throne.</summary>
internal static class RestSeats
{
    /// <summary>
    /// The lists differ in the third and fifth places. Keep them equally long and in the order of
    /// the catalogue, as one index selects from both.
    /// </summary>
    public static readonly ImmutableArray<DecorModel> Sweet = [Bench, Beanbag, Lounger, Sofa, ShellSofa];
    public static readonly ImmutableArray<DecorModel> Bold = [Bench, Beanbag, Hammock, Sofa, Throne];

    /// <summary>
    /// The slats' tops are at .445, where the bottle stands. The towel is two boxes, one over the
    /// slats and one hanging just before their front edge at z = .195. Its stripe is .004 wider
    /// than the towel, so that their sides do not coincide.
    /// </summary>
    private static void Bench(Modeller model, DecorStyle style) => model
        .Repeat(3, (slats, i) => slats.Box(style.Wood, new(0, .42f, .135f * i - .135f), new(1.15f, .05f, .12f)))
        .Mirrored(side => side
            .Tube(style.Frame, .028f, .07f, new(.43f, .02f, .2f), new(.43f, .38f, .15f), new(.43f, .38f, -.15f), new(.43f, .02f, -.2f)))
        .Box(style.Main, new(-.24f, .455f, 0), new(.3f, .025f, .43f), .012f)
        .Box(style.Main, new(-.24f, .33f, .208f), new(.3f, .27f, .025f), .012f)
        .Box(Enamel, new(-.24f, .25f, .212f), new(.304f, .035f, .024f), .004f)
        .Bottle(style.Third, new(.32f, .445f, 0));

    /// <summary>
    /// The drink is added in the table's space, so its foot is at .42, the top of the table.
    /// </summary>
    private static void Beanbag(Modeller model, DecorStyle style) => model
        .Scaled(new(1, 1, .75f), oval => oval.Disc(style.Third.Lighter(.4f), new(0, .01f, 0), Vector3.UnitY, .66f, .02f))
        .At(new(-.16f, 0, 0), bag => bag
            .Ellipsoid(style.Second, new(0, .2f, .02f), new(.44f, .21f, .42f))
            .Ellipsoid(style.Second, new(0, .44f, -.2f), new(.37f, .36f, .2f), new(-14, 0, 0))
            .At(new(0, .52f, .02f), new(-22, 0, 8), cushion => cushion.Cushion(style.Main, style)))
        .At(new(.46f, .02f, .06f), table => table.SideTable(style.Wood, style.Frame).Drink(style.Third, new(0, .42f, 0)));

    /// <summary>
    /// The stripes are .104 wide but .1 apart, so they overlap instead of leaving slits. The
    /// parasol's ten pieces each turn by 36 degrees, and their edges lie 18 degrees to either side
    /// (.17 / .523 is the tangent of 18), so neighbours meet. Their number must stay even, or two
    /// of the same colour would touch.
    /// </summary>
    private static void Lounger(Modeller model, DecorStyle style) => model
        .At(new(-.08f, 0, .05f), new(0, 52, 0), chair => chair
            .Mirrored(side => side
                .Tube(style.Wood, .026f, .08f, new(.27f, .02f, .56f), new(.27f, .27f, .5f), new(.27f, .27f, -.18f), new(.27f, .76f, -.56f))
                .Rod(style.Wood, new(.27f, 0, -.52f), new(.27f, .5f, -.36f), .024f))
            .Repeat(5, (stripes, i) => stripes.At(new(.1f * i - .2f, 0, 0), stripe => stripe
                .Beam(i % 2 == 0 ? style.Main : Enamel, new(0, .31f, .54f), new(0, .31f, -.18f), .104f, .06f)
                .Beam(i % 2 == 0 ? style.Main : Enamel, new(0, .3f, -.15f), new(0, .8f, -.54f), .104f, .06f)))
            .Capsule(style.Third, new(-.13f, .73f, -.39f), new(.13f, .73f, -.39f), .07f))
        .At(new(.22f, 0, -.36f), new(4, 0, 9), parasol => parasol
            .Rod(Enamel, Vector3.Zero, new(0, 1.5f, 0), .02f)
            .Disc(style.Third, new(0, .04f, 0), Vector3.UnitY, .15f, .08f)
            .Ball(Gold, new(0, 1.53f, 0), .04f)
            .Repeat(10, (canopy, i) => canopy.At(new(0, 1.26f, 0), new(0, 36 * i, 0), gore => gore.Canopy(i % 2 == 0 ? Gold : Enamel))))
        .Drink(style.Second, new(-.2f, 0, .42f));

    /// <summary>A tenth of a parasol, with its piece of the valance.</summary>
    private static Modeller Canopy(this Modeller model, Color color) => model
        .Quad(color, new(-.17f, 0, .523f), new(.17f, 0, .523f), new(.1f, .15f, .308f), new(-.1f, .15f, .308f))
        .Quad(color, new(-.1f, .15f, .308f), new(.1f, .15f, .308f), new(.002f, .25f, 0), new(-.002f, .25f, 0))
        .At(new(0, 0, .518f), valance => valance.Extrude(color, .01f, new(-.17f, 0), new(-.1f, -.07f), new(.1f, -.07f), new(.17f, 0)));

    private static void Hammock(Modeller model, DecorStyle style)
    {
        // Each band runs .02 beyond its share at both ends: the first goes from -1.02 to -.758,
        // the second from -.798, so no gap opens where the cloth bends.
        const int Bands = 9;
        // The cloth's curve, a parabola for -1 to 1: its middle is at a height of .36, and its
        // ends are at x = ±.52 and a height of .72.
        static Vector3 Sag(float along) => new(.52f * along, .36f + .36f * along * along, 0);
        // The cloth is tilted by 20 degrees and moved back, and its ropes are modelled in that
        // tilted space. Their far end (.71, .98, -.15) therefore comes out near (.71, .99, -.01),
        // at the top of the post. Change the tilt and this point must be worked out anew.
        model
            .Tube(style.Wood, .045f, .5f, new(-.72f, 1.02f, 0), new(-.52f, .08f, 0), new(.52f, .08f, 0), new(.72f, 1.02f, 0))
            .Mirrored(side => side
                .Box(style.Wood.Darker(.2f), new(.27f, .04f, 0), new(.1f, .08f, .66f), .025f)
                .Ball(Gold, new(.72f, 1.04f, 0), .06f))
            .At(new(0, .02f, -.2f), new(20, 0, 0), cloth => cloth
                .Repeat(Bands, (bands, i) => bands.At(Vector3.Zero, new(0, 90, 0), band => band.Beam(
                    i % 2 == 0 ? style.Second : Enamel,
                    Across(Sag(2f * i / Bands - 1.02f)), Across(Sag(2f * (i + 1) / Bands - .98f)), .5f, .04f)))
                .Mirrored(side => side.Repeat(3, (ropes, i) => ropes
                    .Rod(Enamel, Sag(1) with { Z = .22f * i - .22f }, new(.71f, .98f, -.15f), .01f)))
                .Box(style.Main, new(-.36f, .62f, 0), new(.24f, .11f, .34f), .05f, new(0, 0, -42)))
            .Drink(style.Third, new(.48f, 0, .34f));

        // Lays the curve along z, since a beam's width lies along x. The turn of 90 degrees about
        // y then brings its length back to x and leaves the width across the hammock.
        static Vector3 Across(Vector3 point) => new(0, point.Y, point.X);
    }

    /// <summary>
    /// Each half's seat runs from x = 0 to .49, so the mirrored pair meets in the middle, and its
    /// outer end is hidden in the arm, which begins at .475. The legs splay outwards and end inside
    /// the base.
    /// </summary>
    private static void Sofa(Modeller model, DecorStyle style) => model
        .Box(style.Main.Darker(.18f), new(0, .2f, 0), new(1.16f, .2f, .6f), .05f)
        .Mirrored(side => side
            .Box(style.Main.Lighter(.15f), new(.245f, .36f, .05f), new(.49f, .16f, .54f), .07f)
            .Box(style.Main, new(.255f, .6f, -.23f), new(.52f, .52f, .18f), .085f, new(-9, 0, 0))
            .Box(style.Main, new(.57f, .36f, 0), new(.19f, .48f, .64f), .09f)
            .Repeat(2, (legs, i) => legs.Rod(style.Wood, new(.54f, 0, .48f * i - .24f), new(.52f, .14f, .44f * i - .22f), .032f)))
        .At(new(-.3f, .58f, -.05f), new(-20, 16, 8), cushion => cushion.Cushion(Gold, style))
        .At(new(.31f, .58f, -.05f), new(-20, -16, -8), cushion => cushion.Cushion(style.Third, style));

    /// <summary>
    /// The three oval layers each sink a little into the one below: the seat starts at .33, and the
    /// layer under it ends at .35. With an odd number of ribs the middle one points straight up to
    /// the full .9, where the crown sits at .88.
    /// </summary>
    private static void ShellSofa(Modeller model, DecorStyle style) => model
        .Scaled(new(1, 1, .66f), oval => oval
            .Disc(Gold, new(0, .15f, 0), Vector3.UnitY, .64f, .07f)
            .Disc(style.Luxury, new(0, .26f, 0), Vector3.UnitY, .63f, .18f, .05f)
            .Disc(style.Main.Lighter(.25f), new(0, .39f, .04f), Vector3.UnitY, .56f, .12f, .055f))
        .Mirrored(side => side
            .Repeat(2, (legs, i) => legs.Ball(Gold, new(.42f, .065f, .46f * i - .23f), .065f))
            .Capsule(Enamel, new(.5f, .5f, -.1f), new(.53f, .5f, .12f), .09f)
            .Ball(Gold, new(.545f, .5f, .215f), .035f))
        .At(new(0, .28f, -.28f), new(-9, 0, 0), back => back
            .Scallop(style.Main, .9f, spread: 124, ribs: 9)
            .Crown(Enamel, new(0, .88f, 0), .11f))
        .At(new(0, .6f, -.08f), new(-18, 0, 0), cushion => cushion.Extrude(Gold, .1f, style.Emblem(.18f)));

    /// <summary>
    /// Chair and fridge both stand on the plinth, whose top is at .06. The four cans fill two rows
    /// of two: i % 2 picks the column, and i / 2, in whole numbers, the row, so the last is at x =
    /// .05, y = .34. They reach through the door's face, which lies just before the fridge.
    /// </summary>
    private static void Throne(Modeller model, DecorStyle style) => model
        .Box(Gold, new(0, .03f, .04f), new(1.36f, .06f, .86f), .03f)
        .At(new(-.2f, .06f, 0), chair => chair
            .Box(Palette.Red, new(0, .33f, .08f), new(.54f, .2f, .58f), .08f)
            .Box(Palette.Red, new(0, .17f, .4f), new(.48f, .3f, .14f), .06f, new(-28, 0, 0))
            .At(new(0, .36f, -.2f), new(-13, 0, 0), back => back
                .Box(style.Deep, new(0, .42f, -.06f), new(.7f, .94f, .16f), .08f)
                .Repeat(3, (rolls, i) => rolls.Box(Palette.Red, new(0, .16f + .19f * i, .04f), new(.52f, .2f, .14f), .07f))
                .Box(Enamel, new(0, .75f, .05f), new(.38f, .17f, .13f), .06f)
                .Crown(style.Main, new(0, .88f, -.06f), .13f))
            .Mirrored(side => side
                .Box(style.Deep, new(.35f, .28f, .04f), new(.19f, .56f, .66f), .09f)
                .Box(Gold, new(.35f, .56f, .06f), new(.13f, .04f, .46f), .02f)
                .At(new(.35f, .34f, .372f), badge => badge.Face(Gold, style.Emblem(.055f)))))
        .At(new(.47f, .06f, .04f), fridge => fridge
            .Box(style.Main, new(0, .25f, 0), new(.34f, .5f, .38f), .05f)
            .At(new(0, .26f, .192f), door => door.Face(Color.Hex(0xd3f7ff), Outlines.Rounded(.23f, .36f, .03f)))
            .Repeat(4, (cans, i) => cans.Box(style[i], new(i % 2 * .1f - .05f, .18f + i / 2 * .16f, .19f), new(.065f, .11f, .03f)))
            .Drink(style.Second, new(0, .5f, 0)));

    /// <summary>
    /// The emblem is on the +z side only, .002 before the surface, so a cushion has to be turned
    /// with that side to the viewer.
    /// </summary>
    private static Modeller Cushion(this Modeller model, Color color, DecorStyle style) => model
        .Box(color, Vector3.Zero, new(.31f, .31f, .12f), .06f)
        .At(new(0, 0, .062f), front => front.Face(Color.White, style.Emblem(.085f)));

    /// <summary>
    /// The legs lean inwards and end at .39, inside the top, which spans .38 to .42.
    /// </summary>
    private static Modeller SideTable(this Modeller model, Color top, Color legs) => model
        .Disc(top, new(0, .4f, 0), Vector3.UnitY, .18f, .04f)
        .Around(3, leg => leg.Rod(legs, new(0, 0, .15f), new(0, .39f, .07f), .018f));

    /// <summary>
    /// The lid is slightly wider than the cup's rim, .068 against .062, and the straw starts inside
    /// it, so that no open end shows.
    /// </summary>
    private static Modeller Drink(this Modeller model, Color color, Vector3 foot) => model.At(foot, cup => cup
        .Lathe(color, Vector3.Zero, new(0, 0), new(.045f, 0), new(.045f, 0), new(.062f, .16f))
        .Disc(Enamel, new(0, .165f, 0), Vector3.UnitY, .068f, .025f)
        .Tube(Coral, .009f, .02f, new(0, .16f, 0), new(.01f, .26f, 0), new(.06f, .28f, 0)));
}
