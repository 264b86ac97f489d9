using System.Text;

namespace RepsAndRunway.Desktop;

/// <param name="Advance">As a share of the font's size.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The machine's fonts: the best heavy face that it has, and for each character that face lacks, one that has it.</summary>
internal sealed class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly ImmutableArray<string> Preferred =
        ["M PLUS 1", "Segoe UI", "Arial Rounded MT Bold", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly ImmutableArray<string> Chinese = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly SKFontStyle Heavy = new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private readonly Dictionary<(Rune, bool), Glyph> glyphs = [];
    private readonly Dictionary<string, SKTypeface?> families = [];

    public static bool IsIdeograph(Rune character) => character.Value is >= 0x3400 and <= 0x9fff;

    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// The main face has only the ideographs of Japanese. A text that needs others takes them all from one face, to look even.
    /// </summary>
    public bool NeedsChineseFace(ReadOnlySpan<char> text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (IsIdeograph(character) && Find(character, false).Face != Find(new Rune('A'), false).Face)
                return true;
        }

        return false;
    }

    public Glyph Find(Rune character, bool chinese)
    {
        var key = (character, chinese && IsIdeograph(character));
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Measure(character, key.Item2 ? Chinese : Preferred);
    }

    private Glyph Measure(Rune character, ImmutableArray<string> candidates)
    {
        var face = candidates.Select(Family).FirstOrDefault(found => found is not null && Has(found))
            ?? SKFontManager.Default.MatchCharacter(null, Heavy, null, character.Value)
            ?? SKTypeface.Default;
        using var font = Font(face, MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);

        bool Has(SKTypeface candidate)
        {
            using var trial = Font(candidate, MeasuringSize);
            return trial.ContainsGlyph(character.Value);
        }
    }

    private SKTypeface? Family(string name) =>
        families.TryGetValue(name, out var face) ? face : families[name] = SKFontManager.Default.MatchFamily(name, Heavy);
}
