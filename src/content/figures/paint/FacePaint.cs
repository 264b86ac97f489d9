/*
 * Draws one face decal for each pairing of gender and expression, keeps them in a table and hands
 * them out by lookup. A drawing is two mirrored halves, each an eye with its brow, and a mouth
 * between and below them. It uses the same Atlas face placement as the body's paint but no
 * background fill, so the features line up with the blush and nose beneath and leave the rest
 * uncovered.
 */
using static System.FormattableString;
using static RepsAndRunway.Content.Prints;

namespace RepsAndRunway.Content;

internal enum Expression
{
    /// <summary>
    /// Has no case of its own: eyes, brows and mouth all come from the default arms below.
    /// </summary>
    Smile,
    /// <summary>
    /// Changes the eyes only; the brows and mouth are those of Smile.
    /// </summary>
    Blink,
    Focus,
    Strain,
    Laugh,
    Dazed,
}

/// <summary>Eyes, brows and mouth, as a decal over the body's paint. Units are centimetres from the head's centre, y up.</summary>
internal static class FacePaint
{
    private const string Lash = "#2b1a22", Brow = "#4a2c26", Throat = "#7d2338", Tongue = "#ff7f8e", Lip = "#b8324e", White = "#ffffff";
    private const float EyeX = 5.7f, EyeY = -1.7f;

    private static Texture[][] Decals => DecalsSlot.Value;

    /// <summary>
    /// Enum.GetValues sorts by value, so the casts in Of find the right cell only while both enums
    /// count up from 0 without gaps.
    /// </summary>
    private static readonly RunLocal<Texture[][]> DecalsSlot = new(() => [.. Enum.GetValues<Gender>().Select(gender => Array.ConvertAll(Enum.GetValues<Expression>(), mood => Decal(gender, mood)))]);

    public static Texture Of(Gender gender, Expression expression) => Decals[(int)gender][(int)expression];

    /// <summary>
    /// Asks for 768 a side instead of 1024. Atlas.Face yields fractions of the side, so the same
    /// coordinates fit both sizes.
    /// </summary>
    private static Texture Decal(Gender gender, Expression expression) =>
        new($"face/{gender}/{expression}", new Drawing(Atlas.Size * .75f, () => Draw(gender == Gender.Girl, expression)));

    private static string Draw(bool girl, Expression expression)
    {
        // The shift applies before the mirroring, so an eye corner at x = 3 lands at 8.7 for side
        // 1 and at -8.7 for side -1. Positive x is thus the outer end in both eyes and brows.
        string Half(int side) => Invariant($"""
            <g transform="scale({side} 1) translate({EyeX} {EyeY})">{Eye(girl, expression, side)}{Eyebrow(girl, expression)}</g>
            """);

        // The mouth's height is chosen as text, so no number here depends on the culture's decimal
        // sign.
        return Atlas.Document(
            Atlas.OnFace($"""{Half(1)}{Half(-1)}<g transform="translate(0 {(girl ? "-8.9" : "-9.4")})">{Mouth(girl, expression)}</g>"""));
    }

    /// <summary>
    /// The girl's extra lash is a relative line, which carries on from where the stroke ends: in
    /// Blink from 3, -.2 to 3.9, .3. It must therefore stay last in the path.
    /// </summary>
    private static string Eye(bool girl, Expression expression, int side) => expression switch
    {
        Expression.Blink => Line("M-2.7-.4Q0-2.2 3-.2" + (girl ? "l.9 .5" : ""), Lash, .7f),
        Expression.Laugh => Line("M-2.6-.9Q.1 2.6 2.9-.7" + (girl ? "l.9 .3" : ""), Lash, .85f),
        Expression.Strain => Line("M2.8 1.4Q0 .8-2.4-.6Q.4-.5 2.8-1.5", Lash, .85f),
        Expression.Dazed => Line("M0 0q.8-.2 .7 .6t-1.3 .6t-.9-1.7t2.1-1.3t1.7 2.3t-2.6 1.9", Lash, .55f),
        _ => OpenEye(girl, narrowed: expression == Expression.Focus, side),
    };

    /// <summary>
    /// The side goes into the clip's id because both eyes share one document, where ids must
    /// differ.
    /// </summary>
    private static string OpenEye(bool girl, bool narrowed, int side)
    {
        string lid =
            narrowed ? "M-2.8-.6C-2.4 2 2 3.2 3 .3" : girl ? "M-2.8-.7C-2.6 3.6 2.4 3.9 3.1 .2" : "M-2.7-.4C-2.3 2.9 2.2 3.1 2.9 0";
        // The lid stays an open path so that it can be stroked alone; this lower edge runs back
        // from its end, and Z bridges the small gap that the narrowed lid leaves.
        string white = lid + (girl ? "C3-3.2-1.9-3.4-2.8-.7Z" : "C2.6-2.7-2-2.7-2.7-.4Z");
        var (iris, glow) = girl ? ("#1f7f86", "#5fdcc6") : ("#5a3420", "#c98a45");
        // Multiplying the highlights' x by the side cancels the mirroring, so both eyes catch the
        // light from the same side.
        return Invariant($"""
            <clipPath id="eye{side}"><path d="{white}"/></clipPath>{Shape(white, White)}
            <g clip-path="url(#eye{side})"><g transform="translate(-.2 0) scale({(girl ? 1 : .86f)})">
            <ellipse rx="2.15" ry="2.6" fill="{iris}" stroke="{Lash}" stroke-width=".25"/>
            <ellipse cy="-1.25" rx="1.45" ry="1.05" fill="{glow}"/>
            <ellipse cy=".2" rx="1.25" ry="1.55" fill="{Lash}"/>
            {Badge(Dot, White, -.75f * side, narrowed ? .55f : 1.1f, .72f)}{Badge(Dot, White, .85f * side, -.95f, .33f)}</g>
            <g opacity=".16">{Line(lid, Lash, 1.8f)}</g></g>
            {Line(lid, Lash, girl ? .8f : .62f)}
            {(girl ? Shape(narrowed ? "M2 1.8L4.4 1.9L3-.1Z" : "M1.9 2.5L3.6 2.8L2.9 1.8L4.4 1.6L3-.2Z", Lash) : "")}
            """);
    }

    private static string Eyebrow(bool girl, Expression expression)
    {
        // With y up, a positive tilt lowers the brow's inner end into a frown, and a negative one
        // raises it.
        var (lift, tilt) = expression switch
        {
            Expression.Focus => (-.7f, 9),
            Expression.Strain => (-1.3f, 20),
            Expression.Laugh => (.2f, -6),
            Expression.Dazed => (0, -16),
            _ => (0f, 0),
        };
        string brow = girl ? "M-2.5 .1Q.6 1.7 3.4-.3Q.6 .6-2.4-.6Z" : "M-2.9 .6Q.8 1.8 3.6-.3Q.6 .2-2.9-.8Z";
        return Invariant(
            $"""<g transform="translate(0 {(girl ? 4.9f : 4.3f) + lift}) rotate({tilt})">{Shape(brow, Brow)}{Line(brow, Brow, .2f)}</g>""");
    }

    private static string Mouth(bool girl, Expression expression)
    {
        // The clip lets teeth and tongue overrun the outline, which is stroked last to cover their
        // cut edges.
        string Open(string outline, string inside) => $"""
            <clipPath id="mouth"><path d="{outline}"/></clipPath>{Shape(outline, Throat)}<g clip-path="url(#mouth)">{inside}</g>
            {Line(outline, girl ? Lip : Throat, .28f)}
            """;

        // Only the default mouth has a shape for each gender; elsewhere girls differ at most in
        // the outline's colour.
        return expression switch
        {
            Expression.Focus => Open("M-1.1-.5C-1.1 .9 1.1 .9 1.1-.5C1.1-1.9-1.1-1.9-1.1-.5Z", Badge(Dot, Tongue, 0, -1.8f, 1)),
            Expression.Strain => Open(
                "M-2.4 .4Q0 .8 2.4 .4C3.5 .1 3.5-1.8 2.4-1.8Q0-1.4-2.4-1.8C-3.5-1.8-3.5 .1-2.4 .4Z",
                Shape("M-4 1H4V-2H-4Z", White) + Line("M-4-.55H4", "#c9b8c4", .2f)),
            Expression.Laugh =>
                Open("M-3.4 .9Q0 .3 3.4 .9C3-4.1-3-4.1-3.4 .9Z", Shape("M-4 1H4V-.3Q0-.8-4-.3Z", White) + Badge(Dot, Tongue, 0, -3.6f, 2)),
            Expression.Dazed => Line("M-2.4-.8q.8 1 1.6 0t1.6 0t1.6 0", Throat, .5f),
            _ when girl =>
                Open("M-3 .9Q0 0 3 .9C2.2-2.6-2.2-2.6-3 .9Z", Shape("M-4 1H4V.1Q0-1.2-4 .1Z", White) + Badge(Dot, Tongue, 0, -2.7f, 1.7f)),
            _ => Open(
                "M-3.4 .8Q0-.1 3.6 1.1C2.6-2.8-2.4-2.8-3.4 .8Z",
                Shape("M-4 1H4V.1Q0-1.5-4-.1Z", White) + Badge(Dot, Tongue, 0, -3.2f, 1.9f)),
        };
    }
}
