namespace RepsAndRunway.Content;

public sealed partial class Modeller
{
    /// <summary>Edges rounded by more than this get a second facet.</summary>
    private const float FineRounding = .02f;

    /// <summary>A box about its centre with edges rounded to the radius <paramref name="round"/>.</summary>
    public Modeller Box(Color color, Vector3 centre, Vector3 size, float round = .015f, Vector3 angles = default) =>
        Placed(Turned(centre, angles), _ => RoundedBox(color, size, round));

    /// <summary>A rounded box from one point to another, <paramref name="width"/> across x: a strut, a pad or a plank.</summary>
    public Modeller Beam(Color color, Vector3 from, Vector3 to, float width, float thickness, float round = .015f) =>
        Placed(Along((from + to) / 2, to - from), _ => RoundedBox(color, new Vector3(width, Vector3.Distance(from, to), thickness), round));

    /// <summary>One flat face, its corners counter-clockwise as seen.</summary>
    public Modeller Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(color, color, a, b, c, d);

    /// <summary>A face that shades from one colour along a to b to another along c to d.</summary>
    public Modeller Quad(Color from, Color to, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        int first = Vertex(a, normal, from), second = Vertex(b, normal, from), third = Vertex(c, normal, to);
        Triangle(first, second, third);
        Triangle(first, third, Vertex(d, normal, to));
        return this;
    }

    /// <summary>A flat polygon in the xy plane that faces +z. Its outline runs counter-clockwise and may be concave.</summary>
    public Modeller Face(Color color, params Vector2[] outline)
    {
        var left = outline.Select(point => (Point: point, Index: Vertex(new Vector3(point, 0), Vector3.UnitZ, color))).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar([.. left.Select(corner => corner.Point)], i));
            Triangle(left[(ear + left.Count - 1) % left.Count].Index, left[ear].Index, left[(ear + 1) % left.Count].Index);
            left.RemoveAt(ear);
        }

        return this;
    }

    /// <summary>A <see cref="Face"/> given a depth, half of it on either side of z = 0.</summary>
    public Modeller Extrude(Color color, float depth, params Vector2[] outline)
    {
        void Cap(Modeller _) => At(new Vector3(0, 0, depth / 2), _ => Face(color, outline));
        return With(Cap).Scaled(new Vector3(1, 1, -1), Cap).Skin(2, outline.Length, (ring, i) =>
        {
            var heading = outline[(i + 1) % outline.Length] - outline[(i + outline.Length - 1) % outline.Length];
            return (new Vector3(outline[i], (ring - .5f) * depth), new Vector3(heading.Y, -heading.X, 0), color);
        });
    }

    /// <summary>A level ellipse that fades out from <paramref name="core"/> of its radii to its rim: a shadow or a pool of light.</summary>
    public Modeller Blob(Color color, Vector3 centre, Vector2 radii, float core = .35f)
    {
        const int Sides = 20;
        (float Reach, float Alpha)[] rings = [(1, 0), (float.Lerp(core, 1, .7f), .2f), (float.Lerp(core, 1, .3f), .8f), (core, 1), (0, 1)];
        return Skin(rings.Length, Sides, (ring, side) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var offset = new Vector3(sin * radii.X, 0, cos * radii.Y) * rings[ring].Reach;
            return (centre + offset, Vector3.UnitY, color.WithAlpha(color.A * rings[ring].Alpha));
        });
    }

    private static bool IsEar(Vector2[] outline, int i)
    {
        Vector2 a = outline[(i + outline.Length - 1) % outline.Length], b = outline[i], c = outline[(i + 1) % outline.Length];
        static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
        bool Covers(Vector2 point) =>
            point != a && point != b && point != c && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;
        return Side(a, b, c) > 0 && !outline.Any(Covers);
    }

    /// <summary>A ball cut into its eight octants, which are moved apart to the corners.</summary>
    private void RoundedBox(Color color, Vector3 size, float round)
    {
        round = Math.Min(round, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(round);
        int facets = round > FineRounding ? 2 : 1, perQuarter = facets + 1, lastRing = 2 * perQuarter + 1;
        Skin(lastRing + 1, 4 * perQuarter, (ring, side) =>
        {
            int band = Math.Clamp(ring - 1, 0, 2 * perQuarter - 1), half = band / perQuarter, quarter = side / perQuarter;
            var (rise, girth) = MathF.SinCos((half - 1 + (float)(band % perQuarter) / facets) * MathF.PI / 2);
            var (sin, cos) = MathF.SinCos((quarter + (float)(side % perQuarter) / facets) * MathF.PI / 2);
            var normal = new Vector3(sin * girth, rise, cos * girth);
            var corner = new Vector3(quarter < 2 ? 1 : -1, 2 * half - 1, quarter is 0 or 3 ? 1 : -1);
            bool closesLid = ring == 0 || ring == lastRing;
            return (inner * (closesLid ? corner with { X = 0 } : corner) + normal * round, normal, color);
        });
    }
}
