/*
 * Makes the solids with round cross-sections. Rod goes through Disc and Ellipsoid through Ball,
 * and all but Tube end in Revolve, which turns a profile of radius and height about an axis and
 * passes the rings to Skin. Tube works out its own rings along a bent path and calls Skin itself.
 * Skin tells the front of a face from the order of its points, so a profile must run up the
 * outside.
 */
namespace RepsAndRunway.Content;

public sealed partial class Modeller
{
    private const float RodBevel = .012f;

    /// <summary>A cylinder between two points, with softened edges.</summary>
    public Modeller Rod(Color color, Vector3 from, Vector3 to, float radius) =>
        Disc(color, (from + to) / 2, to - from, radius, Vector3.Distance(from, to), Math.Min(RodBevel, radius / 3));

    /// <summary>A cylinder about its centre. The bevel of its two edges is a third of its thickness unless given.</summary>
    public Modeller Disc(Color color, Vector3 centre, Vector3 axis, float radius, float thickness, float? bevel = null)
    {
        // Half must be at least the cut, or the two points of the side would change places. The
        // default ensures it: thickness .06 and radius .2 give a half of .03 and a cut of .02.
        float half = thickness / 2, cut = bevel ?? Math.Min(thickness, radius) / 3;
        return Revolve(color, centre, axis, [
            (new(0, -half), -Vector2.UnitY), (new(radius - cut, -half), -Vector2.UnitY), (new(radius, cut - half), Vector2.UnitX),
            (new(radius, half - cut), Vector2.UnitX), (new(radius - cut, half), Vector2.UnitY), (new(0, half), Vector2.UnitY)]);
    }

    public Modeller Capsule(Color color, Vector3 from, Vector3 to, float radius)
    {
        int steps = Math.Max(2, SidesFor(radius) / 4);
        var top = new Vector2(0, Vector3.Distance(from, to));
        // The gap between the two arcs becomes the straight side. The points must differ, since
        // the axis is their difference, and the ends reach a radius beyond them.
        return Revolve(color, from, to - from, [.. Arc(Vector2.Zero, radius, -90, 0, steps), .. Arc(top, radius, 0, 90, steps)]);
    }

    public Modeller Ball(Color color, Vector3 centre, float radius) =>
        Revolve(color, centre, Vector3.UnitY, [.. Arc(Vector2.Zero, radius, -90, 90, SidesFor(radius) / 2)]);

    public Modeller Ellipsoid(Color color, Vector3 centre, Vector3 radii, Vector3 angles = default)
    {
        // Sides are chosen by radius before any scaling, hence the mean: radii .1, .2 and .3 make
        // a ball of .2, scaled by .5, 1 and 1.5.
        float mean = (radii.X + radii.Y + radii.Z) / 3;
        return Placed(Matrix4x4.CreateScale(radii / mean) * Turned(centre, angles), ball => ball.Ball(color, Vector3.Zero, mean));
    }

    /// <summary>A torus; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public Modeller Ring(Color color, Vector3 centre, Vector3 axis, float radius, float tubeRadius) =>
        Revolve(color, centre, axis, [.. Arc(new Vector2(radius, 0), tubeRadius, -180, 180, SidesFor(tubeRadius))]);

    /// <summary>
    /// Turns a profile of (radius, height) points about the upright through <paramref name="foot"/>. The profile runs up the outside;
    /// it is shaded smoothly, except at a point that is given twice.
    /// </summary>
    public Modeller Lathe(Color color, Vector3 foot, params Vector2[] profile) =>
        Revolve(color, foot, Vector3.UnitY, [.. profile.Select((point, i) =>
        {
            // Runs from the point before to the point after. Of a point given twice, the first
            // copy sees only the stretch below and the second only the one above, so each gets its
            // own normal and the edge stays sharp.
            var heading = profile[Math.Min(i + 1, profile.Length - 1)] - profile[Math.Max(i - 1, 0)];
            return (point, new Vector2(heading.Y, -heading.X));
        })]);

    /// <summary>A pipe with round ends through the points, which bends within <paramref name="bend"/> of each corner.</summary>
    public Modeller Tube(Color color, float radius, float bend, params Vector3[] points)
    {
        var path = RoundCorners(points, bend);
        var across = new Vector3[path.Count];
        var headings = path
            .Select((_, i) => Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]))
            .ToList();
        var carried = Vector3.TransformNormal(Vector3.UnitZ, Along(Vector3.Zero, headings[0]));
        // Carries one crosswise direction along the path, taking out what leans along each new
        // heading, so that neighbouring rings do not twist against each other.
        for (int i = 0; i < path.Count; i++)
            across[i] = carried = Vector3.Normalize(carried - headings[i] * Vector3.Dot(carried, headings[i]));

        // Two more rings at either end close the pipe with a dome.
        const int DomeRings = 2;
        int sides = SidesFor(radius);
        return Skin(path.Count + 2 * DomeRings, sides, (ring, side) =>
        {
            // Both end points of the path serve three rings. At the start, rings 0, 1 and 2 stand
            // at -90, -45 and 0 degrees: a tip, a narrower ring, then the full girth.
            int i = Math.Clamp(ring - DomeRings, 0, path.Count - 1);
            var (rise, girth) = MathF.SinCos((ring - DomeRings - i) * MathF.PI / 2 / DomeRings);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var normal = (across[i] * cos + Vector3.Cross(headings[i], across[i]) * sin) * girth + headings[i] * rise;
            return (path[i] + normal * radius, normal, color);
        });
    }

    private static List<Vector3> RoundCorners(Vector3[] points, float bend)
    {
        const int Steps = 4;
        const float LongestShare = .48f;
        List<Vector3> path = [points[0]];
        for (int i = 1; i < points.Length - 1; i++)
        {
            var corner = points[i];
            // At most .48 of a leg, so that two corners sharing it cannot overlap. A bend of zero
            // would pile equal points on the corner, and Tube could take no heading from them.
            Vector3 Towards(Vector3 other) => Vector3.Lerp(corner, other, Math.Min(LongestShare, bend / Vector3.Distance(corner, other)));
            for (float t = 0; t <= 1; t += 1f / Steps)
                path.Add(Vector3.Lerp(Vector3.Lerp(Towards(points[i - 1]), corner, t), Vector3.Lerp(corner, Towards(points[i + 1]), t), t));
        }

        return [.. path, points[^1]];
    }

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)));
            return (centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        });

    private Modeller Revolve(Color color, Vector3 origin, Vector3 axis, (Vector2 Point, Vector2 Normal)[] profile)
    {
        int sides = SidesFor(profile.Max(step => step.Point.X));
        return Placed(Along(origin, axis), _ => Skin(profile.Length, sides, (ring, side) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            // Side 0 lies at +z and the next ones towards +x, which is rightwards from outside, as
            // Skin needs.
            Vector3 Turn(Vector2 flat) => new(flat.X * sin, flat.Y, flat.X * cos);
            return (Turn(profile[ring].Point), Turn(profile[ring].Normal), color);
        }));
    }
}
