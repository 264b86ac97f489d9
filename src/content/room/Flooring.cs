/*
 * Models the floor as two unlit props. Boards lays rows side by side from the room's corner, each
 * a run of planks with strips of seam paint between them instead of beneath. Mat is a low sloping
 * edge closed by flat rings that meet at their borders, with stars just above them.
 */
using static RepsAndRunway.Content.RoomPaint;

namespace RepsAndRunway.Content;

/// <summary>The boards and the mat. They fill much of the screen, so they are unlit and no piece lies over another.</summary>
internal static class Flooring
{
    private const float BoardWidth = .27f, BoardLength = 1.7f, Seam = .012f, MatRadius = 1.12f;
    private const int Rows = 28, BoardsInRow = 7;

    private static readonly ImmutableArray<Color> Woods =
        [Color.Hex(0xf3c68f), Color.Hex(0xefbd83), Color.Hex(0xf6cd99), Color.Hex(0xf1c188), Color.Hex(0xecb87d)];
    private static readonly Color SeamPaint = Color.Hex(0xdda46c);

    private static readonly Mesh Boards = Modeller.Mesh("Boards", floor => floor
        .At(Room.Corner, corner => corner
            .Repeat(Rows, (boards, row) => boards.At(new(row * BoardWidth, 0, 0), strip => strip.BoardRow(row)))));

    private static readonly Mesh Mat = Modeller.Mesh("Mat", mat =>
    {
        const float Top = -Room.FloorLevel;
        var violet = Palette.Violet;
        (float Radius, Color Paint)[] rings =
            [(MatRadius + .05f, Trim), (MatRadius, violet), (.98f, violet.Lighter(.42f)), (.955f, violet), (.7f, violet.Lighter(.1f))];
        mat.Lathe(violet.Darker(.25f), Vector3.Zero, new(MatRadius + .06f, 0), new(MatRadius + .05f, Top));
        // Each ring reaches inwards to the radius of the next, so the list must run from large to
        // small. Past the last one the default radius is 0, which fills the centre.
        mat.Repeat(rings.Length, (top, i) => top.Annulus(rings[i].Paint, Top, rings[i].Radius, rings.ElementAtOrDefault(i + 1).Radius));
        mat.Around(12, mark => mark.At(new(0, Top + .001f, .83f), new(-90, 0, 0), flat => flat
            .Face(violet.Lighter(.3f), Outlines.Star(.05f))));
    });

    public static SceneObject[] Build() => [new Prop(Boards) { Material = Prop.Unlit }, new Prop(Mat) { Material = Prop.Unlit }];

    private static void BoardRow(this Modeller strip, int row)
    {
        // Shifts the rows by 0, .4, .8, .2 and .6 of a board and then repeats, so that joints in
        // neighbouring rows never line up. The row starts that far behind the corner.
        float stagger = row * 2 % 5 / 5f * BoardLength;
        strip.Tile(SeamPaint, SeamPaint, BoardWidth - Seam, BoardWidth, -stagger, BoardsInRow * BoardLength - stagger);
        for (int board = 0; board < BoardsInRow; board++)
        {
            // The squared board number and the extra step every fourth row break up the pattern:
            // row 5, board 2 gives 15 + 4 + 1 = 20, so wood 0.
            var wood = Woods[(row * 3 + board * board + row / 4) % Woods.Length];
            float start = board * BoardLength - stagger, end = start + BoardLength - 2 * Seam;
            strip.Tile(wood.Darker(.05f), wood.Lighter(.06f), 0, BoardWidth - Seam, start, end);
            strip.Tile(SeamPaint, SeamPaint, 0, BoardWidth - Seam, end, start + BoardLength);
        }
    }

    private static void Tile(this Modeller floor, Color far, Color near, float left, float right, float back, float front) =>
        floor.Quad(near, far, new(left, 0, front), new(right, 0, front), new(right, 0, back), new(left, 0, back));

    /// <summary>Every ring has the same corners, so that neighbours meet without a gap.</summary>
    private static void Annulus(this Modeller mat, Color color, float height, float outer, float inner)
    {
        const int Sides = 56;
        // Half of a sector's angle, since a sector reaches from side -1 to side 1. Its corners
        // then fall exactly on those of the next.
        var (sin, cos) = MathF.SinCos(MathF.PI / Sides);
        Vector3 At(float side, float radius) => new(side * sin * radius, height, cos * radius);
        mat.Around(Sides, sector => sector.Quad(color, At(-1, outer), At(1, outer), At(1, inner), At(-1, inner)));
    }
}
