/*
 * Builds the runway, the side walls and the portal wall as two meshes, with painted gradients in
 * place of lighting. The meshes are made once, and each call to Build puts new props round them
 * and adds the logo. Walk and SideWall model only the half at positive x, which Mirrored doubles.
 * Portal draws round its own origin and is then moved to the back wall.
 */
using static RepsAndRunway.Content.Runway;
using static RepsAndRunway.Content.StagePaint;

namespace RepsAndRunway.Content;

/// <summary>What stands still in the contest's hall. Its light is painted on, so all of it is unlit and cheap to draw.</summary>
internal static class Hall
{
    /// <summary>
    /// The lights and the emblems place themselves by these too, so a change here moves the
    /// sunburst, the bulbs and the signs along with the frame.
    /// </summary>
    public const float PortalRadius = 2.7f, PortalY = 1.55f;

    private const float WallX = 5.4f, WallTop = 9, FrontZ = 16, Trim = .07f;

    /// <summary>
    /// The round floors overlap the straight walk. Round lifts its rings .002 and its star .0035
    /// above the walk's height of 0, so that they cover the tiles without sharing a plane with
    /// them.
    /// </summary>
    private static readonly Mesh Floors = Modeller.Mesh("Runway", hall => hall
        .Mirrored(Walk)
        .With(round => Round(round, z: 0, RoundRadius))
        .With(head => Round(head, HeadZ, HeadRadius))
        .Quad(
            Night,
            new(-WallX, HallFloorY, FrontZ), new(WallX, HallFloorY, FrontZ),
            new(WallX, HallFloorY, BackZ), new(-WallX, HallFloorY, BackZ)));

    /// <summary>
    /// The rings leave a hole of radius 2.65, which the turning sunburst behind the wall fills. The
    /// outermost ends at 9 - 1.55 = 7.45, so that its top comes to WallTop.
    /// </summary>
    private static readonly Mesh Walls = Modeller.Mesh("Hall", hall => hall.Mirrored(SideWall).At(new(0, PortalY, BackZ), Portal));

    public static SceneObject Build() => new("Hall")
    {
        Children =
        [
            new Prop(Floors) { Material = Prop.Unlit },
            new Prop(Walls) { Material = Prop.Unlit },
            new WorldSprite("Logo")
            {
                Sprite = Resources.Sprite("logo"),
                Size = new(2.4f, 1.5f),
                LocalPosition = new(0, 3.05f, BackZ + .2f),
            },
        ],
    };

    /// <summary>Half of the straight runway: glossy tiles, a neon edge and a skirt.</summary>
    private static void Walk(Modeller half)
    {
        const int Tiles = 20;
        const float Joint = .025f, Edge = HalfWidth - Trim;
        // Quad gives its first colour to the first two corners and its second to the last two, so
        // a strip shades from x0 to x1.
        void Strip(Color inside, Color outside, float x0, float x1, float z0, float z1) =>
            half.Quad(inside, outside, new(x0, 0, z0), new(x0, 0, z1), new(x1, 0, z1), new(x1, 0, z0));

        for (int tile = 0; tile < Tiles; tile++)
        {
            // Without the cast, tile / Tiles would be a whole-number division and always 0. Each
            // tile stops .025 short of the next, and the white strip below fills that joint.
            float back = float.Lerp(BackZ, HeadZ, (float)tile / Tiles), front = float.Lerp(BackZ, HeadZ, (tile + 1f) / Tiles) - Joint;
            var (middle, side) = tile % 2 == 0 ? (Pearl, Lilac) : (Color.Lerp(Pearl, Magenta, .2f), Color.Lerp(Lilac, Magenta, .28f));
            Strip(middle, side, 0, Edge - 2 * Trim, back, front);
            Strip(Color.White, Cyan.Lighter(.4f), 0, Edge - 2 * Trim, front, front + Joint);
        }

        // The borders run the whole length in one piece, so the joints do not cut them. Inwards
        // from HalfWidth, the neon takes .07 and the purple the next .14, where the tiles end.
        Strip(Purple, Purple, Edge - 2 * Trim, Edge, BackZ, HeadZ);
        Strip(Cyan, Color.White, Edge, HalfWidth, BackZ, HeadZ);
        half.Quad(
            Plum, Purple,
            new(HalfWidth, HallFloorY, HeadZ), new(HalfWidth, HallFloorY, BackZ),
            new(HalfWidth, 0, BackZ), new(HalfWidth, 0, HeadZ));
    }

    /// <summary>A round floor with a star in its middle.</summary>
    private static void Round(Modeller hall, float z, float radius) => hall
        .Lathe(Plum, new(0, 0, z), new(radius, HallFloorY), new(radius, 0))
        .Level(new(0, .002f, z), top => top
            .Hoop(Pearl, Color.Lerp(Pearl, Magenta, .5f), 0, radius * .62f)
            .Hoop(Color.White, Color.White, radius * .62f, radius * .64f)
            .Hoop(Color.Lerp(Pearl, Lilac, .5f), Lilac, radius * .64f, radius - 3 * Trim)
            .Hoop(Purple, Purple, radius - 3 * Trim, radius - Trim)
            .Hoop(Cyan, Color.White, radius - Trim, radius))
        .Level(new(0, .0035f, z), top => top.Face(Color.Lerp(Warm, Palette.Gold, .35f), Emblems.Star(radius * .5f)));

    /// <summary>Panels that glow from below, with a bar of light between each two.</summary>
    private static void SideWall(Modeller half)
    {
        const int Panels = 15;
        const float Bar = .16f, GlowTop = 5;
        void Upright(Color foot, Color top, float y0, float y1, float z0, float z1) =>
            half.Quad(foot, top, new(WallX, y0, z0), new(WallX, y0, z1), new(WallX, y1, z1), new(WallX, y1, z0));

        for (int panel = 0; panel < Panels; panel++)
        {
            // Each panel gives up its first .16 to the bar, so the row begins with a bar at BackZ
            // and ends with a plain panel at FrontZ.
            float back = float.Lerp(BackZ, FrontZ, (float)panel / Panels), front = float.Lerp(BackZ, FrontZ, (panel + 1f) / Panels);
            Upright(Purple, Night, HallFloorY, GlowTop, back + Bar, front);
            Upright(panel % 2 == 0 ? Magenta : Cyan, Night, HallFloorY, GlowTop, back, back + Bar);
        }
    }

    /// <summary>The frame of the round screen that the contestants come out of, and the wall that glows around it.</summary>
    private static void Portal(Modeller wall) => wall
        .Hoop(Palette.Gold, Warm, PortalRadius - .05f, PortalRadius)
        .Hoop(Plum, Plum, PortalRadius, PortalRadius + .3f)
        .Hoop(Warm, Palette.Gold, PortalRadius + .3f, PortalRadius + .36f)
        .Hoop(Magenta.Darker(.2f), Purple, PortalRadius + .36f, PortalRadius + 1.3f)
        .Hoop(Cyan, Color.White, PortalRadius + 1.3f, PortalRadius + 1.37f)
        .Hoop(Purple, Plum, PortalRadius + 1.37f, PortalRadius + 2.5f)
        .Hoop(Magenta, Magenta.Lighter(.5f), PortalRadius + 2.5f, PortalRadius + 2.57f)
        .Hoop(Plum, Night, PortalRadius + 2.57f, WallTop - PortalY);
}
