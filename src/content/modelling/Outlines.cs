/*
 * Computes each outline as an array of points in order, without repeating the first at the end.
 * Polygon, Oval and Star go through Polar, which starts at the top and scales unit directions by a
 * radius for each corner; Heart gives Trace its own curve, and Rounded joins four quarter circles.
 */
namespace RepsAndRunway.Content;

/// <summary>Flat shapes about the origin, counter-clockwise, for the <see cref="Modeller"/> to fill, extrude or paint on a ball.</summary>
public static class Outlines
{
    /// <summary>Regular, with a corner at the top.</summary>
    public static Vector2[] Polygon(int corners, float radius) => Polar(corners, _ => radius);

    public static Vector2[] Oval(float radiusX, float radiusY, int corners = 16) =>
        Array.ConvertAll(Polygon(corners, 1), point => point * new Vector2(radiusX, radiusY));

    public static Vector2[] Star(float radius) => Polar(10, corner => corner % 2 == 0 ? radius : radius * .52f);

    /// <summary>
    /// The division by 16 makes the radius half the width. The notch lies at 7/16 of it above the
    /// origin, the tip at 15/16 below.
    /// </summary>
    public static Vector2[] Heart(float radius) => Trace(20, turn =>
    {
        float sin = MathF.Sin(turn);
        float height = 13 * MathF.Cos(turn) - 5 * MathF.Cos(2 * turn) - 2 * MathF.Cos(3 * turn) - MathF.Cos(4 * turn);
        return new Vector2(-16 * sin * MathF.Abs(sin), height + 2) * radius / 16;
    });

    /// <summary>A rectangle whose corners are rounded to the radius <paramref name="round"/>.</summary>
    public static Vector2[] Rounded(float width, float height, float round)
    {
        const int PerCorner = 6;
        return [.. Enumerable.Range(0, 4 * PerCorner).Select(i =>
        {
            var (corner, step) = int.DivRem(i, PerCorner);
            // Dividing by one less than the count includes both ends: six points, 18 degrees
            // apart. The straight edges are the jumps between corner centres, so the rounding must
            // not exceed half of either side.
            var (sin, cos) = MathF.SinCos((corner + step / (PerCorner - 1f)) * MathF.PI / 2);
            var centre = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1) * new Vector2(width / 2 - round, height / 2 - round);
            return centre + new Vector2(cos, sin) * round;
        })];
    }

    private static Vector2[] Polar(int corners, Func<int, float> radiusOf) =>
        [.. Trace(corners, turn => new Vector2(-MathF.Sin(turn), MathF.Cos(turn))).Select((way, corner) => way * radiusOf(corner))];

    private static Vector2[] Trace(int points, Func<float, Vector2> pointAtRadians) =>
        [.. Enumerable.Range(0, points).Select(i => pointAtRadians(MathF.Tau * i / points))];
}
