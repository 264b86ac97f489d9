/*
 * Models five dumbbell racks, each on the origin and facing +z, with colours and emblem taken from
 * the style it is given. Furniture passes All for both characters and builds every model once per
 * style. Studio and Showpiece share their frame, through Tiers, and their dumbbells, through Row;
 * the heights they give Row must match the tops of the shelves in Tiers, .33 and .69.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The racks under the window. Both characters have the same five, each in its own style.</summary>
internal static class DumbbellRacks
{
    /// <summary>
    /// The position here is the piece's index in the shop: it names the picture and selects the
    /// mesh, so a new order would exchange the pieces.
    /// </summary>
    public static readonly ImmutableArray<DecorModel> All = [Shelf, Tower, Cart, Studio, Showpiece];

    /// <summary>
    /// Things rest on boards .045 thick: the upper one's top is .44 + .0225, and a radius of .085
    /// more gives the dumbbells' centre, .548.
    /// </summary>
    private static void Shelf(Modeller model, DecorStyle style) => model
        .Mirrored(side => side.Box(style.Wood.Darker(.12f), new(.43f, .26f, 0), new(.05f, .52f, .36f)))
        .Repeat(2, (boards, i) => boards.Box(style.Wood, new(0, .12f + .32f * i, 0), new(.84f, .045f, .34f)))
        .Repeat(2, (bells, i) => bells.Dumbbell(style[i], new(.38f * i - .19f, .548f, .04f), .085f))
        .Roll(style.Second, new(-.2f, .225f, 0), .08f, .3f)
        .Roll(Enamel, new(-.03f, .225f, 0), .08f, .3f);

    /// <summary>
    /// The dumbbells shrink upwards, scaled by 1.7, 1.5, 1.3 and 1.1, and step back with the
    /// leaning poles. The lowest two have radii of .122 and .108, which just fit the .235 between
    /// them.
    /// </summary>
    private static void Tower(Modeller model, DecorStyle style) => model
        .Box(style.Deep, new(0, .03f, 0), new(.66f, .06f, .46f), .03f)
        .Mirrored(side => side.Beam(style.Frame, new(.05f, .05f, .08f), new(.04f, 1.12f, -.1f), .05f, .07f))
        .Rod(style.Frame, new(0, .05f, -.17f), new(0, 1, -.11f), .025f)
        .At(new(0, 1.17f, -.08f), badge => badge.Extrude(style.Main, .08f, style.Emblem(.13f)))
        .Repeat(4, (rungs, i) => rungs.At(new(0, .21f + .235f * i, .13f - .04f * i), rung => rung
            .Scaled(new(1.7f - .2f * i), bell => bell.Dumbbell(style[i], Vector3.Zero, .072f))));

    /// <summary>
    /// Kettlebells are placed by their feet, on tray tops at .19 and .62. The large ones' handles
    /// reach a little over .5, clear of the upper tray's underside at .56.
    /// </summary>
    private static void Cart(Modeller model, DecorStyle style) => model
        .Mirrored(side => side
            .Tube(style.Frame, .024f, .1f, new(.47f, .1f, .17f), new(.47f, .8f, .17f), new(.47f, .8f, -.17f), new(.47f, .1f, -.17f))
            .Repeat(2, (wheels, i) => wheels.Disc(style.Deep, new(.47f, .06f, .34f * i - .17f), Vector3.UnitZ, .06f, .055f)))
        .Repeat(2, (trays, i) => trays.Box(style.Second, new(0, .16f + .43f * i, 0), new(.96f, .06f, .38f), .025f))
        .Repeat(3, (bells, i) => bells.Kettlebell(i == 1 ? style.Main : style.Deep, new(.29f * i - .29f, .19f, .03f), .12f))
        .Repeat(4, (bells, i) => bells.Kettlebell(style[i], new(.215f * i - .32f, .62f, .02f), .092f - .005f * i));

    /// <summary>
    /// The emblem lies .002 before the front of its bar, which is at z = .08.
    /// </summary>
    private static void Studio(Modeller model, DecorStyle style) => model
        .Tiers(style.Frame, style.Deep)
        .Row(style, count: 3, y: .33f, z: .13f, spacing: .31f, largest: .105f)
        .Row(style, count: 4, y: .69f, z: -.07f, spacing: .235f, largest: .08f)
        .Box(style.Main, new(0, .14f, .06f), new(1.04f, .11f, .04f))
        .At(new(0, .14f, .082f), plate => plate.Face(Color.White, style.Emblem(.05f)));

    private static void Showpiece(Modeller model, DecorStyle style)
    {
        // The style's fourth colour is gold already, so with these three replaced each dumbbell in
        // a row is golden. The copy keeps the emblem, and the style itself still colours the
        // upholstery.
        var jewelled = style with { Main = Gold, Second = Gold, Third = Gold };
        model
            .Box(Gold, new(0, .53f, -.27f), new(1.12f, 1.06f, .05f), .025f)
            .Box(style.Luxury, new(0, .53f, -.255f), new(1.02f, .96f, .05f), .025f)
            .Tiers(Gold, Enamel)
            .Row(jewelled, count: 3, y: .33f, z: .13f, spacing: .31f, largest: .105f, ends: style.Luxury)
            .Row(jewelled, count: 4, y: .69f, z: -.05f, spacing: .235f, largest: .08f, ends: Color.Hex(0x4cc3ff))
            .Box(Enamel, new(0, 1.07f, -.2f), new(1.18f, .05f, .22f), .02f)
            .Trophy(style.Deep, new(0, 1.095f, -.19f))
            .Mirrored(side => side.At(new(.38f, 1.18f, -.19f), badge => badge.Extrude(Gold, .05f, style.Emblem(.1f))));
    }

    /// <summary>The frame of a rack with two stepped shelves.</summary>
    private static Modeller Tiers(this Modeller model, Color frame, Color shelves) => model
        .Mirrored(half => half.At(new(.53f, .04f, 0), side => side
            .Tube(frame, .035f, .1f, new(0, 0, .28f), new(0, .32f, .24f), new(0, .72f, -.04f), new(0, .72f, -.2f), new(0, 0, -.2f))
            .Box(frame, new(0, -.01f, .04f), new(.1f, .06f, .6f), .025f)))
        .Box(shelves, new(0, .31f, .13f), new(1.04f, .04f, .3f))
        .Box(shelves, new(0, .67f, -.07f), new(1.04f, .04f, .28f));

    /// <summary>Dumbbells on a shelf at the height <paramref name="y"/>, end on and ever lighter to the right.</summary>
    private static Modeller Row(
        this Modeller model, DecorStyle style, int count, float y, float z, float spacing, float largest, Color? ends = null) =>
        model.Repeat(count, (row, i) =>
        {
            // Each is smaller than the first by a further 6%: .105, .0987, .0924.
            float radius = largest * (1 - .06f * i);
            // Centres the row on x = 0: four at .235 stand at -.3525, -.1175, .1175 and .3525. The
            // division must be by 2f, as whole numbers would push an even row aside. Adding the
            // radius rests each dumbbell on the shelf. It is turned from x to z, and its emblem
            // lies just beyond DumbbellEnd, where the weight ends whatever its radius.
            row.At(new(spacing * (i - (count - 1) / 2f), y + radius, z), bell => bell
                .At(Vector3.Zero, new(0, 90, 0), turned => turned.Dumbbell(style[i], Vector3.Zero, radius))
                .At(new(0, 0, Oddments.DumbbellEnd + .002f), end => end.Face(ends ?? Color.White, style.Emblem(radius * .5f))));
        });
}
