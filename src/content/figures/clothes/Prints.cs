using static System.FormattableString;

namespace RepsAndRunway.Content;

/// <summary>Patterns and badges for <see cref="Cloth"/>. Motifs are about two units across, round the origin.</summary>
internal static class Prints
{
    public const string Star = "M0 1L.29 .4L.95 .31L.48-.15L.59-.81L0-.5L-.59-.81L-.48-.15L-.95 .31L-.29 .4Z";
    public const string Heart = "M0-.9C-1.7 .2-.7 1.4 0 .5C.7 1.4 1.7 .2 0-.9Z";
    public const string Bolt = "M.35 1.1L-.65-.15H-.05L-.35-1.1L.65 .2H.05Z";
    public const string Sparkle = "M0 1Q.15 .15 1 0Q.15-.15 0-1Q-.15-.15-1 0Q-.15 .15 0 1Z";
    public const string Dot = "M-1 0A1 1 0 0 0 1 0A1 1 0 0 0-1 0Z";
    public const string Leaf = "M-1-.8Q-1 .9 1 .8Q1-.9-1-.8Z";
    public const string Flower =
        "M.24 .32A.4 .4 0 1 1-.24 .32A.4 .4 0 1 1-.38-.12A.4 .4 0 1 1 0-.4A.4 .4 0 1 1 .38-.12A.4 .4 0 1 1 .24 .32Z";
    public const string Dumbbell = "M-1-.3h.2v-.2h.3v.38h1v-.38h.3v.2h.2v.6h-.2v.2h-.3v-.38h-1v.38h-.3v-.2h-.2Z";
    public const string Seven = "M-.65 1H.7V.65L.05-1H-.42L.2 .58H-.65Z";

    public static string Shape(string path, string colour) => $"""<path d="{path}" fill="{colour}"/>""";

    public static string Line(string path, string colour, float width = .5f) =>
        Invariant(
            $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"/>""");

    public static string Badge(string motif, string colour, float x, float y, float size, float turn = 0) =>
        Invariant($"""<path d="{motif}" fill="{colour}" transform="translate({x} {y}) rotate({turn}) scale({size})"/>""");

    /// <summary>A motif all over, in staggered rows, each one turned and sized a little differently.</summary>
    public static Print Scatter(string motif, float size, float spacing, params string[] colours) => new(extent =>
    {
        const float Reach = 70, Sleeve = Atlas.ArmScale / 100, Seam = Atlas.Flank + 3;

        // However it is turned, a motif stays within this many sizes of its centre.
        const float MotifRadius = 1.5f;
        string Motif(int row, int column)
        {
            int n = row * 7 + column * 3 + row * column;
            float x = (column + row % 2 * .5f) * spacing - Reach, y = row * spacing;

            // The doll's arms are drawn short, so what lands on a sleeve is squeezed to come out round.
            bool onSleeve = MathF.Abs(x) >= Seam;
            float shift = MathF.CopySign(Seam * (1 - Sleeve), x), placed = onSleeve ? x * Sleeve + shift : x;
            if ((onSleeve && y < Atlas.ArmLine - 2 * Atlas.ArmHalfWidth) || !extent.Touches(placed, y, MotifRadius * size))
                return "";
            string badge = Badge(motif, colours[(row + column) % colours.Length], x, y, size * (1 - n % 3 * .14f), n * 47);
            return onSleeve ? Invariant($"""<g transform="matrix({Sleeve} 0 0 1 {shift} 0)">{badge}</g>""") : badge;
        }

        return string.Concat(
            from row in Enumerable.Range(0, (int)(150 / spacing))
            from column in Enumerable.Range(0, (int)(2 * Reach / spacing))
            select Motif(row, column));
    });

    public static string Hoops(string colour, float width, float spacing) =>
        string.Concat(Enumerable.Range(0, (int)(150 / spacing)).Select(row => Line(Invariant($"M-46 {row * spacing}H46"), colour, width)));

    /// <summary>Down the outside of the body and the legs.</summary>
    public static string SideStripe(string colour) => Cloth.Both(Shape("M18.5 0H24V120H18.5Z", colour));

    public static string TwinStripes(string colour) => Cloth.Both(Line("M16.9 0V118M19 0V118", colour, 1));

    public static string SleeveStripes(string colour) => Cloth.Both(Line("M21 136.6H40M21 134.4H40", colour, 1.1f));

    /// <summary>Shoulders and sleeves in a second colour.</summary>
    public static string Raglan(string colour) => Cloth.Both(Shape("M5 140Q10 127 21 119H46V150H5Z", colour));

    public static string Drawstring(float y, string colour = Dyes.White) =>
        Cloth.Both(Line(Invariant($"M.3 {y}q1.8-2 1.3-5.5"), colour, .6f));

    public static string Buttons(string colour, params float[] heights) =>
        string.Concat(heights.Select(y => Badge(Dot, colour, 0, y, .7f)));

    /// <summary>Fades in from nothing at one height to the full colour at another.</summary>
    public static string Fade(string colour, float from, float to)
    {
        string id = Invariant($"fade{colour[1..]}{from}");
        return Invariant($"""
            <linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{from}" y2="{to}">
            <stop stop-color="{colour}" stop-opacity="0"/><stop offset="1" stop-color="{colour}"/></linearGradient>
            <rect x="-46" width="92" height="150" fill="url(#{id})"/>
            """);
    }
}
