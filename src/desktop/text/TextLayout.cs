/*
 * Turns a text into glyphs placed in pixels about the centre of its box. Arrange first has Read
 * turn the text into letters at full size, then tries ever smaller scales until Fits accepts one.
 * Fits breaks the letters into lines anew for each scale, and Arrange places the lines that the
 * last try left behind. Measuring stays in unscaled units, and the scale is applied only at the
 * end. The lists are shared by these steps and reused, so one instance can't arrange two texts at
 * once.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace RepsAndRunway.Desktop;

/// <summary>All that decides where a text's letters go, besides the text. Lengths are in the text's own units.</summary>
internal readonly record struct TextRequest(float FontSize, Vector2 Box)
{
    public float PixelsPerUnit { get; init; } = 1;

    public Align Align { get; init; }

    public bool Wraps { get; init; }

    public float OutlineWidth { get; init; }
}

/// <summary>In pixels, from the centre of the box to the start of the glyph's baseline.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, float Size, float Outline, Color? Color);

/// <summary>Breaks a text into lines and shrinks it until it fits its box.</summary>
internal sealed class TextLayout(Fonts fonts)
{
    // As shares of the font's size.
    private const float LineHeight = 1.24f, CapitalHeight = .73f;
    /// <summary>
    /// Shrinking stops after at most 57 steps, at a scale of about .098, whether or not the text
    /// fits by then.
    /// </summary>
    private const float ShrinkStep = .96f, SmallestScale = .1f;
    private const string NeverStartsLine = "、。，．！？：；）」』】ー…ゃゅょっャュョッァィゥェォ!?,.:;)%";
    private const string NeverEndsLine = "（「『【(";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<TextRun> runs = [];

    public void Arrange(ReadOnlySpan<char> text, in TextRequest request, List<PlacedGlyph> placed)
    {
        Read(text, request.FontSize);
        float scale = 1;
        // Besides answering, Fits refills the lines, so they match the final scale even when the
        // loop gives up.
        while (!Fits(request, scale) && scale > SmallestScale)
            scale *= ShrinkStep;

        placed.Clear();
        float pixels = scale * request.PixelsPerUnit, top = StackHeight() / 2, room = Room(request, scale);
        foreach (var line in lines)
        {
            float x = request.Align switch { Align.Left => -room / 2, Align.Right => room / 2 - line.Width, _ => -line.Width / 2 };
            // Centres the capitals in the line: at size 100 the line is 124 high and the baseline
            // lies 98.5 below its top, so capitals 73 high leave 25.5 above and below.
            float baseline = top - line.Size * (LineHeight + CapitalHeight) / 2;
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                var position = new Vector2(x, baseline) * pixels;
                if (!Rune.IsWhiteSpace(letter.Character))
                    placed.Add(new PlacedGlyph(letter.Glyph, position, letter.Size * pixels, request.OutlineWidth * pixels, letter.Color));
                x += letter.Width;
            }

            top -= line.Size * LineHeight;
        }
    }

    /// <summary>
    /// The box grows as the text would shrink, so letters keep their widths. The outline shrinks
    /// with the text and is taken off unscaled: a box 200 wide at scale .5 with outline 2 gives 400
    /// - 4 = 396.
    /// </summary>
    private static float Room(in TextRequest request, float scale) => request.Box.X / scale - 2 * request.OutlineWidth;

    /// <summary>
    /// No break comes before a space, so spaces stay at the end of the line they follow. The lists
    /// of forbidden characters count only where a neighbour is unspaced.
    /// </summary>
    private static bool MayBreakBetween(Rune before, Rune after) =>
        after.Value != ' ' && (before.Value is ' ' or '-' || ((IsUnspaced(before) || IsUnspaced(after))
            && !NeverStartsLine.Contains((char)after.Value) && !NeverEndsLine.Contains((char)before.Value)));

    /// <summary>Chinese and Japanese put no spaces between words, and break almost anywhere.</summary>
    private static bool IsUnspaced(Rune character) => character.Value is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private void Read(ReadOnlySpan<char> text, float fontSize)
    {
        letters.Clear();
        bool chinese = fonts.NeedsChineseFace(text);
        Markup.Parse(text, runs);
        foreach (var run in runs)
        {
            var part = text[run.Letters];
            // Letters are looked up one by one, so an accent written as a separate character must
            // first be joined to its letter where a joined form exists.
            if (!part.IsNormalized())
                part = part.ToString().Normalize();
            foreach (var character in part.EnumerateRunes())
            {
                // A line break or tab borrows the glyph of a space, but the letter keeps its own
                // character, by which AddLine finds line ends.
                var glyph = fonts.Find(Rune.IsWhiteSpace(character) ? new Rune(' ') : character, chinese);
                letters.Add(new Letter(character, glyph, run.Size ?? fontSize, run.Color));
            }
        }
    }

    private float StackHeight()
    {
        float sizes = 0;
        foreach (var line in lines)
            sizes += line.Size;
        return sizes * LineHeight;
    }

    private float Widest()
    {
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private bool Fits(in TextRequest request, float scale)
    {
        float room = Room(request, scale);
        lines.Clear();
        // Without wrapping, the endless room leaves only line breaks to end a line; the width is
        // still checked below.
        for (int start = 0; start < letters.Count;)
            start = AddLine(start, request.Wraps ? room : float.PositiveInfinity);

        // The gap above the first line and below the last may hang out of the box.
        return lines.Count == 0
            || (Widest() <= room && (StackHeight() - lines[0].Size * (LineHeight - 1)) * scale <= request.Box.Y);
    }

    /// <summary>Returns where the next line starts. A word is never cut: if it is too long, the text shrinks instead.</summary>
    private int AddLine(int start, float room)
    {
        Line line = new(start, start, 0, letters[start].Size);
        Line? untilLastBreak = null;
        float width = 0;
        int next = start;
        for (; next < letters.Count && letters[next].Character.Value != '\n'; next++)
        {
            var letter = letters[next];
            // Remembers the line before this letter joins it. As this needs next > start, a line
            // cut here holds at least one letter and the loop in Fits moves on.
            if (next > start && MayBreakBetween(letters[next - 1].Character, letter.Character))
                untilLastBreak = line;
            width += letter.Width;
            // A space adds to the running width but not yet to the line's, so trailing spaces
            // neither overflow the room nor shift centred or right-aligned text. A letter after
            // them brings their width in.
            line = new Line(start, next + 1, letter.Character.Value == ' ' ? line.Width : width, Math.Max(line.Size, letter.Size));
            if (line.Width > room && untilLastBreak is { } full)
            {
                lines.Add(full);
                return full.End;
            }
        }

        lines.Add(line);
        // Steps over the line break, which belongs to no line. Two in a row give an empty line
        // with the second one's size, while one at the very end adds no line.
        return next + 1;
    }

    private readonly record struct Letter(Rune Character, Glyph Glyph, float Size, Color? Color)
    {
        public float Width => Glyph.Advance * Size;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
