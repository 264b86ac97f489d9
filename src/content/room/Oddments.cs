using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The small things that lie about a gym. Each stands on the point it is given, unless that is called its centre.</summary>
internal static class Oddments
{
    /// <summary>How far either end of a dumbbell is from its centre.</summary>
    public const float DumbbellEnd = .16f;

    /// <summary>Along x.</summary>
    public static Modeller Dumbbell(this Modeller modeller, Color color, Vector3 centre, float radius) => modeller.At(centre, bell => bell
        .Rod(Chrome, new(-.12f, 0, 0), new(.12f, 0, 0), .021f)
        .Mirrored(end => end.Disc(color, new(DumbbellEnd - radius * .4f, 0, 0), Vector3.UnitX, radius, radius * .8f, radius * .2f)));

    public static Modeller Kettlebell(this Modeller modeller, Color color, Vector3 foot, float radius) => modeller
        .At(foot + Vector3.UnitY * radius * .9f, bell => bell
            .Ball(color, Vector3.Zero, radius)
            .Spot(Color.White, radius, new(0, 8), Outlines.Polygon(10, radius * .36f))
            .Ring(color.Darker(.3f), new(0, radius * 1.05f, 0), Vector3.UnitZ, radius * .62f, radius * .17f));

    public static Modeller Bottle(this Modeller modeller, Color color, Vector3 foot) => modeller
        .Lathe(color, foot, new(0, 0), new(.042f, 0), new(.045f, .02f), new(.045f, .15f), new(.026f, .19f))
        .Disc(Enamel, foot + Vector3.UnitY * .085f, Vector3.UnitY, .047f, .05f, .002f)
        .Disc(Enamel, foot + Vector3.UnitY * .205f, Vector3.UnitY, .03f, .04f);

    /// <summary>A rolled mat or towel, along z.</summary>
    public static Modeller Roll(this Modeller modeller, Color color, Vector3 centre, float radius, float length) => modeller
        .Disc(color, centre, Vector3.UnitZ, radius, length, radius * .2f)
        .Disc(color.Darker(.3f), centre, Vector3.UnitZ, radius * .62f, length + .004f, .002f)
        .Disc(color.Lighter(.3f), centre, Vector3.UnitZ, radius * .42f, length + .016f, .004f);

    /// <summary>A cup about a third of a metre high.</summary>
    public static Modeller Trophy(this Modeller modeller, Color plinth, Vector3 foot) => modeller.At(foot, cup => cup
        .Box(plinth, new(0, .03f, 0), new(.15f, .06f, .13f))
        .Lathe(Gold, Vector3.Zero, new(.055f, .06f), new(.018f, .09f), new(.018f, .14f), new(.07f, .19f), new(.095f, .31f), new(0, .29f))
        .Mirrored(side => side.Ring(Gold, new(.095f, .245f, 0), Vector3.UnitZ, .042f, .011f)));

    public static Modeller Crown(this Modeller modeller, Color jewel, Vector3 foot, float radius) => modeller
        .At(foot, crown => crown.Scaled(new(radius / .1f), unit => unit
            .Disc(Gold, new(0, .025f, 0), Vector3.UnitY, .1f, .05f, .01f)
            .Around(5, point => point
                .At(new(0, .04f, .085f), new(18, 0, 0), tip => tip
                    .Extrude(Gold, .02f, new(-.055f, 0), new(.055f, 0), new(0, .1f))
                    .Ball(jewel, new(0, .11f, 0), .02f)))));

    /// <summary>A cut stone on its point.</summary>
    public static Modeller Gem(this Modeller modeller, Color color, Vector3 centre, float radius) => modeller.At(centre, gem => gem
        .Scaled(new(radius), unit => unit.Around(6, facet => facet
            .Quad(color, new(0, -1, 0), new(.5f, .2f, .866f), new(0, .2f, .866f), new(-.5f, .2f, .866f))
            .Quad(color.Lighter(.35f), new(-.5f, .2f, .866f), new(.5f, .2f, .866f), new(.3f, .65f, .52f), new(-.3f, .65f, .52f))
            .Quad(color.Lighter(.7f), new(-.3f, .65f, .52f), new(0, .65f, .52f), new(.3f, .65f, .52f), new(0, .65f, 0)))));

    /// <summary>A round stand with a golden rim, <paramref name="height"/> high.</summary>
    public static Modeller Podium(this Modeller modeller, Color color, float radius, float height) => modeller
        .Disc(Gold, new(0, height * .2f, 0), Vector3.UnitY, radius + .025f, height * .4f)
        .Disc(color, new(0, height * .6f, 0), Vector3.UnitY, radius, height * .8f, .02f);

    /// <summary>Half a sea shell that fans out upwards from the origin, over <paramref name="spread"/> degrees.</summary>
    public static Modeller Scallop(this Modeller modeller, Color color, float length, float spread, int ribs) =>
        modeller.Repeat(ribs, (shell, i) =>
        {
            float side = (float)i / (ribs - 1) - .5f, reach = length * (1 - side * side * .7f);
            float girth = length * float.DegreesToRadians(spread) / ribs * .62f, neck = reach - girth;
            shell.At(Vector3.Zero, new(0, 0, side * spread), rib => rib.Scaled(new(1, 1, .6f), flat => flat.Lathe(
                i % 2 == 0 ? color : color.Lighter(.3f), Vector3.Zero,
                new(0, 0), new(girth * .35f, .02f), new(girth, neck), new(girth * .72f, neck + girth * .7f), new(0, reach))));
        });

    /// <summary>A pair of shining eyes on a ball about the origin, with rosy cheeks below them.</summary>
    public static Modeller Eyes(this Modeller modeller, float radius, float elevation = 10) => modeller.Mirrored(side => side
        .Spot(Rubber, radius, new(21, elevation), Outlines.Oval(radius * .1f, radius * .14f))
        .Spot(Color.White, radius + .002f, new(19.5f, elevation + 3), Outlines.Polygon(8, radius * .042f))
        .Spot(Color.Hex(0xffa3b8), radius, new(36, elevation - 12), Outlines.Oval(radius * .13f, radius * .08f)));
}
