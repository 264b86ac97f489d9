/*
 * Models pairs of dumbbells, with or without something to lie on. Each model describes just the +x
 * half of one dumbbell and hands it to Pair, which mirrors it and places the result twice, at z =
 * .16 and -.16, the two skewed in opposite directions unless skew is 0. The height given to Pair
 * is that of the grip's middle, so it has to include both the weight's radius and any stand below
 * it.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The pairs of dumbbells that lie beside the mat.</summary>
internal static class DumbbellSets
{
    /// <summary>
    /// Sweet and Bold differ in the third place only. They must stay equally long: Furniture makes
    /// one piece for each of the girl's meshes, then looks up either character's mesh by that same
    /// index.
    /// </summary>
    public static readonly ImmutableArray<DecorModel> Sweet = [Starter, Hex, Doughnuts, Studio, Golden];
    public static readonly ImmutableArray<DecorModel> Bold = [Starter, Hex, Tyres, Studio, Golden];

    /// <summary>The two halves of a grip overlap, or their bevels would leave a groove.</summary>
    private static readonly Vector3 PastMiddle = new(-.02f, 0, 0);

    /// <summary>
    /// The height equals the radius of the weights, so they touch the floor.
    /// </summary>
    private static void Starter(Modeller model, DecorStyle style) => model.Pair(height: .075f, bell => bell
        .Rod(style.Main.Lighter(.4f), PastMiddle, new(.12f, 0, 0), .028f)
        .Disc(style.Main, new(.14f, 0, 0), Vector3.UnitX, .075f, .11f, .035f));

    /// <summary>
    /// The height is the mat's .024 plus .087, which is the distance from the middle of a hexagon
    /// of radius .1 to its flat side. The emblem's turn of -90 takes back the head's roll, so that
    /// it stands upright.
    /// </summary>
    private static void Hex(Modeller model, DecorStyle style) => model
        .Box(style.Third, new(0, .012f, 0), new(.66f, .024f, .62f), .012f)
        .Bottle(style.Main, new(.28f, .024f, -.04f))
        .Pair(height: .11f, bell => bell
            .Rod(Chrome, PastMiddle, new(.12f, 0, 0), .022f)
            .At(new(.15f, 0, 0), new(0, 90, 90), head => head
                .Extrude(style.Second, .12f, [.. Outlines.Polygon(6, .1f).SelectMany(corner => (Vector2[])[corner, corner])])
                .At(new(0, 0, .062f), new(0, 0, -90), end => end.Face(Color.White, style.Emblem(.048f)))));

    /// <summary>
    /// The cake is modelled lying flat and then tipped, so that +y points outwards. The icing is a
    /// thinner ring moved .018 that way, and so covers the outer side only. Nine sprinkles at 40
    /// degrees close the circle; they take Enamel, style[2] and style[3] in turn, never the icing's
    /// own Main.
    /// </summary>
    private static void Doughnuts(Modeller model, DecorStyle style) => model.Pair(height: .15f, bell => bell
        .Rod(Enamel, PastMiddle, new(.22f, 0, 0), .028f)
        .At(new(.15f, 0, 0), new(0, 0, -90), cake => cake
            .Ring(Color.Hex(0xf0b46a), Vector3.Zero, Vector3.UnitY, .09f, .06f)
            .Ring(style.Main, new(0, .018f, 0), Vector3.UnitY, .09f, .054f)
            .Repeat(9, (sprinkles, i) => sprinkles.At(Vector3.Zero, new(0, 40 * i, 0), sprinkle => sprinkle
                .Box(i % 3 == 0 ? Enamel : style[1 + i % 3],
                    new(0, .07f, .095f), new(.036f, .013f, .013f), .005f, new(0, 65 * i, 0))))));

    /// <summary>
    /// Tipped like the doughnuts, with +y outwards. The treads reach .1575 from the axle, so at a
    /// height of .155 they press slightly into the floor.
    /// </summary>
    private static void Tyres(Modeller model, DecorStyle style) => model.Pair(height: .155f, bell => bell
        .Rod(Chrome, PastMiddle, new(.235f, 0, 0), .024f)
        .At(new(.16f, 0, 0), new(0, 0, -90), wheel => wheel
            .Disc(style.Deep, Vector3.Zero, Vector3.UnitY, .14f, .11f)
            .Disc(style.Second, Vector3.Zero, Vector3.UnitY, .08f, .12f, .008f)
            .At(new(0, .062f, 0), new(-90, 0, 0), hub => hub.Face(Color.White, Outlines.Star(.068f)))
            .Around(10, tread => tread.Box(Iron, new(0, 0, .14f), new(.045f, .1f, .035f), .008f))));

    /// <summary>
    /// The stand's top is at .09, and the largest plate's radius of .14 brings the grip to .23.
    /// Plates .046 wide at steps of .052 leave narrow gaps.
    /// </summary>
    private static void Studio(Modeller model, DecorStyle style) => model
        .Box(style.Frame, new(0, .04f, 0), new(.68f, .08f, .66f), .035f)
        .Box(style.Deep, new(0, .08f, 0), new(.6f, .02f, .58f), .01f)
        .At(new(0, .04f, .332f), front => front.Face(style.Main, Outlines.Rounded(.4f, .022f, .01f)))
        .Pair(height: .23f, skew: 0, half: bell => bell
            .Rod(Chrome, PastMiddle, new(.27f, 0, 0), .022f)
            .Repeat(3, (plates, i) => plates.Disc(style[i], new(.1f + .052f * i, 0, 0), Vector3.UnitX, .14f - .026f * i, .046f))
            .Disc(Chrome, new(.245f, 0, 0), Vector3.UnitX, .042f, .03f));

    /// <summary>
    /// The inner emblem is .025 thicker than the golden one, so it shows on both sides. The gem's
    /// point, at .4, sits inside the stem's cup, which ends at .44.
    /// </summary>
    private static void Golden(Modeller model, DecorStyle style) => model
        .Podium(style.Luxury, .36f, .14f)
        .Around(8, studs => studs.Ball(Enamel, new(0, .09f, .36f), .022f))
        .Pair(height: .27f, skew: 0, half: bell => bell
            .Rod(Enamel, PastMiddle, new(.1f, 0, 0), .026f)
            .Disc(Gold, new(.09f, 0, 0), Vector3.UnitX, .06f, .03f)
            .At(new(.16f, 0, 0), new(0, 90, 0), head => head
                .Extrude(Gold, .1f, style.Emblem(.145f))
                .Extrude(Color.Hex(0x7edcff), .125f, style.Emblem(.075f))))
        .Lathe(Gold, Vector3.Zero, new(.05f, .14f), new(.018f, .2f), new(.018f, .4f), new(.045f, .44f))
        .Gem(Color.Hex(0x7edcff), new(0, .5f, 0), .1f);

    /// <summary>Two dumbbells, one behind the other. <paramref name="half"/> is one's +x half, about the middle of its grip.</summary>
    private static Modeller Pair(this Modeller model, float height, Action<Modeller> half, float skew = 14) => model
        .At(new(0, height, .16f), new(0, -skew, 0), front => front.Mirrored(half))
        .At(new(0, height, -.16f), new(0, skew / 2, 0), back => back.Mirrored(half));
}
