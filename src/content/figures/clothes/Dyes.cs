/*
 * Holds dyes as "#rrggbb" strings, which Cloth writes straight into its SVG, and parses them where
 * a colour must be calculated with.
 */
namespace RepsAndRunway.Content;

/// <summary>The colours that clothes come in.</summary>
internal static class Dyes
{
    public const string White = "#ffffff", Silver = "#d3d9ea", Slate = "#626c8c", Coal = "#3b3a55", Jet = "#2d2b3d";
    public const string Pink = "#ff5c8a", Magenta = "#ee3fae", Red = "#ee3f4f", Coral = "#ff7d6b", Orange = "#ff8a34";
    public const string Gold = "#ffc531", Lemon = "#ffe66b", Straw = "#f2cf86";
    public const string Lime = "#b4f03c", Green = "#35bd62", Jungle = "#157a62", Mint = "#9af0cd", Teal = "#18c2b0", Aqua = "#4fd8f0";
    public const string Blue = "#3d9bff", Navy = "#323c7a", Indigo = "#5b4bc4", Violet = "#8455e0", Lilac = "#c4adff";

    /// <summary>
    /// Drops the first character unchecked and reads the rest as one hexadecimal number, so the
    /// short form "#fff" would give 000fff, not white.
    /// </summary>
    public static Color Parse(string dye) => Color.Hex(Convert.ToUInt32(dye[1..], 16));
}
