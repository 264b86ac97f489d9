/*
 * Models the wall behind the athlete in its own plane, z = 0, with the room's corner at x = 0;
 * Build then sets it down at Room.Corner. Plaster with its painted shadows is one unlit mesh,
 * while the joinery and the wall bars are two more. The pictures are separate models with a
 * texture each, .016 before the plaster: over the shadows, but behind the window's bars.
 */
using static RepsAndRunway.Content.RoomPaint;

namespace RepsAndRunway.Content;

/// <summary>The wall behind the athlete: the window on the city, and wall bars to its right.</summary>
internal static class WindowWall
{
    /// <summary>
    /// Window places two mirrored bars at ±2.2 / 3 / 2 = ±.367, which makes three equal panes.
    /// Another count would move those two bars and add none.
    /// </summary>
    public const int Panes = 3;

    public static readonly Vector2 WindowCentre = new(1.42f, 1.55f), WindowSize = new(2.2f, 1.8f);

    private const float WindowRound = .16f, BarsX = 3.25f;

    private static readonly Color Shadow = Aqua.Darker(.16f);
    private static readonly Vector2 PosterCentre = new(3.25f, 2.3f), PosterSize = new(.8f, .56f);

    /// <summary>
    /// The shadows are larger than what casts them and shifted right and down: the window's reaches
    /// .11 past its right edge but .05 past its left.
    /// </summary>
    private static readonly Mesh Plaster = Modeller.Mesh("Window wall", wall => wall
        .Paint(Shadow, WindowCentre + new Vector2(.03f, -.07f), 1, Outlines.Rounded(WindowSize.X + .16f, WindowSize.Y + .16f, .2f))
        .Paint(Shadow, PosterCentre + new Vector2(.025f, -.035f), 1, Outlines.Rounded(PosterSize.X + .05f, PosterSize.Y + .05f, .06f))
        .Bunting()
        .Plaster(Aqua, Lagoon));

    private static readonly Mesh Joinery = Modeller.Mesh("Window", wall => wall.Rails().With(Window));

    /// <summary>
    /// Scaled by .9, the bars end at 1.85, below the poster's lower edge at 2.02.
    /// </summary>
    private static readonly Mesh Bars = Modeller.Mesh("Wall bars", wall => wall
        .Frame(Trim, PosterCentre, PosterSize, .05f, .022f)
        .At(new(BarsX, 0, .09f), bars => bars.Scaled(new(.9f), WallBars)));

    public static SceneObject Build() => new("Window wall")
    {
        LocalPosition = Room.Corner,
        Children =
        [
            new Prop(Plaster) { Material = Prop.Unlit },
            new Prop(Joinery) { Material = Prop.Plain },
            new Prop(Bars) { Material = Prop.Plain },
            Walls.Picture("skyline", WindowCentre, WindowSize, WindowRound),
            Walls.Picture("poster-barbell", PosterCentre, PosterSize, .04f),
        ],
    };

    /// <summary>
    /// The sill's top is y = 0 in its own space, so the pot stands on it.
    /// </summary>
    private static void Window(Modeller wall) => wall
        .Frame(Trim, WindowCentre, WindowSize, WindowRound, .048f)
        .At(new(WindowCentre, .025f), window => window
            .Mirrored(side => side.Box(Trim, new(WindowSize.X / Panes / 2, 0, 0), new(.04f, WindowSize.Y, .04f)))
            .Box(Trim, new(0, .42f, 0), new(WindowSize.X, .04f, .036f))
            .At(new(0, -WindowSize.Y / 2, .05f), sill => sill
                .Box(Trim, new(0, -.03f, 0), new(WindowSize.X + .24f, .06f, .2f), .02f)
                .At(new(.95f, 0, .03f), pot => pot.Scaled(new(.34f), small => small.Plant(Blush, leaves: 5)))));

    private static void WallBars(Modeller bars) => bars
        .Mirrored(side => side.Box(Birch.Darker(.12f), new(.36f, 1.03f, 0), new(.06f, 2.06f, .14f)))
        .Repeat(9, (rungs, i) => rungs.Rod(Birch, new(-.36f, .22f + .215f * i, .02f), new(.36f, .22f + .215f * i, .02f), .022f))
        .Box(Blush, new(-.11f, 1.09f, .045f), new(.26f, .48f, .035f))
        .Box(Trim, new(-.11f, .93f, .05f), new(.264f, .04f, .034f), .004f)
        .Ring(Iris, new(.16f, 1.56f, .06f), Vector3.UnitZ, .15f, .016f);
}
