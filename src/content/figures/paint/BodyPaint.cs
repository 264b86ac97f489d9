/*
 * Builds the SVG for one body's texture in a single document, painting later parts over earlier
 * ones. A flat skin fill covers the whole square first, then the doll's front and back go on, each
 * with its skin marks under the clothes, and last the face and the shoe. Every part is drawn in
 * its own centimetres, and Atlas moves it to its place on the sheet.
 */
using static RepsAndRunway.Content.Prints;

namespace RepsAndRunway.Content;

/// <summary>Paints a body's whole texture: the skin, then clothes from the innermost out.</summary>
internal static class BodyPaint
{
    /// <summary>By body id: deep, fair, golden.</summary>
    private static readonly ImmutableArray<(string Skin, string Shadow, string Blush)> Tones =
        [("#b9794f", "#8f5236", "#d9584f"), ("#ffdcc2", "#eba78e", "#ff8591"), ("#f3bf8b", "#d48f62", "#f9776c")];

    public static int ToneCount => Tones.Length;

    public static Drawing Of(Gender gender, int tone, Outfit outfit) => new(Atlas.Size, () =>
    {
        // An index outside the three tones throws here, when the drawing's function runs, and not
        // in the call to Of.
        var (skin, shadow, blush) = Tones[tone];
        string Doll(bool front)
        {
            // The first cloth gets layer 0 and lies innermost, since SVG paints in document order.
            var layers = outfit.Clothes.Select((cloth, layer) => cloth.Draw(front, layer));
            return Atlas.OnDoll(Marks(gender, shadow, front) + string.Concat(layers), front);
        }

        // Without sneakers the shoe's group is empty, so bare skin colour fills that corner.
        string face = Atlas.OnFace(Complexion(gender, shadow, blush)), shoe = Atlas.OnShoe(outfit.Sneakers?.Draw() ?? "");
        return Atlas.Document(Atlas.Fill(skin) + Doll(front: true) + Doll(front: false) + face + shoe);
    });

    /// <summary>The chin's shadow on the neck, collarbones, the navel, the spine, and the spots for the ear and for plain white.</summary>
    private static string Marks(Gender gender, string shadow, bool front) => front
        ? Shape("M-9 150V143Q0 135.5 9 143V150Z", shadow)
            + Cloth.Both(Line("M2 133.6Q5 135 9 134.8", shadow, .4f))
            + Line(gender == Gender.Girl ? "M0 103.4V102.4" : "M0 102V101.2", shadow, .8f)
            + Badge(Dot, shadow, 34, 36, 2.2f)
            + Badge(Dot, Dyes.White, 34, 15, 7)
        : Line("M0 104V124", shadow, .35f);

    /// <summary>
    /// Minus y is down, as FaceScale flips it: the cheek at 8.2, -6.2 lands at 256 + 106.6 = 362.6
    /// across and 840 + 62 = 902 down.
    /// </summary>
    private static string Complexion(Gender gender, string shadow, string blush) => $"""
        <radialGradient id="blush"><stop stop-color="{blush}" stop-opacity="{(gender == Gender.Girl ? ".62" : ".3")}"/>
        <stop offset="1" stop-color="{blush}" stop-opacity="0"/></radialGradient>
        {Cloth.Both("""<ellipse cx="8.2" cy="-6.2" rx="4" ry="2.8" fill="url(#blush)"/>""")}
        <ellipse cy="-5.4" rx="2.2" ry="2" fill="url(#blush)"/>{Line("M-1-6.4Q0-7.1 1-6.4", shadow, .45f)}
        """;
}
