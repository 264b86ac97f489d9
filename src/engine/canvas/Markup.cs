using System.Globalization;
using System.Text.RegularExpressions;

namespace RepsAndRunway.Engine;

/// <summary>A stretch of text in one style; null stands for the label's own size or colour.</summary>
public readonly record struct TextRun(Range Letters, float? Size, Color? Color);

/// <summary>Reads size=30, color=#rrggbb[aa] and color=green tags. Anything else in angle brackets is text.</summary>
public static partial class Markup
{
    // The shortest tag, "</size>", says how many a text can hold.
    private const int ShortestTag = 7;

    /// <summary>Fills the list with the text's runs, without allocating once the list has room.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<TextRun> runs)
    {
        runs.Clear();
        int most = (text.Length / ShortestTag) + 1;
        Span<float?> sizes = stackalloc float?[most];
        Span<Color?> colors = stackalloc Color?[most];
        int size = 0, color = 0, start = 0;
        foreach (var tag in Tag().EnumerateMatches(text))
        {
            if (tag.Index > start)
                runs.Add(new TextRun(start..tag.Index, Top(sizes, size), Top(colors, color)));
            start = tag.Index + tag.Length;
            var written = text.Slice(tag.Index, tag.Length);
            if (written.StartsWith("<size="))
                sizes[size++] = float.Parse(written[6..^1], CultureInfo.InvariantCulture);
            else if (written.StartsWith("<color="))
                colors[color++] = ParseColor(written[7..^1]);
            else if (written.SequenceEqual("</size>"))
                size = Math.Max(size - 1, 0);
            else
                color = Math.Max(color - 1, 0);
        }

        if (text.Length > start)
            runs.Add(new TextRun(start..text.Length, Top(sizes, size), Top(colors, color)));
    }

    public static string Strip(string text) => Tag().Replace(text, "");

    private static T? Top<T>(Span<T?> stack, int count)
        where T : struct => count > 0 ? stack[count - 1] : null;

    private static Color ParseColor(ReadOnlySpan<char> value) => value.SequenceEqual("green")
        ? Color.Hex(0x008000)
        : Color.Hex(
            uint.Parse(value[1..7], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
            value.Length == 9 ? byte.Parse(value[7..], NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f : 1);

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|<color=(#(?<color>([0-9a-fA-F]{2}){3,4})|(?<color>green))>|</size>|</color>")]
    private static partial Regex Tag();
}
