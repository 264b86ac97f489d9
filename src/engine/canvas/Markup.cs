using System.Globalization;
using System.Text.RegularExpressions;

namespace RepsAndRunway.Engine;

/// <summary>A stretch of text in one style; null stands for the label's own size or colour.</summary>
public readonly record struct TextRun(string Text, float? Size, Color? Color);

/// <summary>Reads size=30, color=#rrggbb[aa] and color=green tags. Anything else in angle brackets is text.</summary>
public static partial class Markup
{
    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        Stack<float?> sizes = [];
        Stack<Color?> colors = [];
        int start = 0;
        void RunUntil(int end)
        {
            if (end > start)
                runs.Add(new TextRun(text[start..end], sizes.FirstOrDefault(), colors.FirstOrDefault()));
        }

        foreach (Match tag in Tag().Matches(text))
        {
            RunUntil(tag.Index);
            start = tag.Index + tag.Length;
            if (tag.Groups["size"] is { Success: true } size)
                sizes.Push(float.Parse(size.Value, CultureInfo.InvariantCulture));
            else if (tag.Groups["color"] is { Success: true } color)
                colors.Push(ParseColor(color.Value));
            else if (tag.Value == "</size>")
                sizes.TryPop(out _);
            else
                colors.TryPop(out _);
        }

        RunUntil(text.Length);
        return runs;
    }

    public static string Strip(string text) => Tag().Replace(text, "");

    private static Color ParseColor(string hex) => hex == "green"
        ? Color.Hex(0x008000)
        : Color.Hex(Convert.ToUInt32(hex[..6], 16), hex.Length == 8 ? Convert.ToByte(hex[6..], 16) / 255f : 1);

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|<color=(#(?<color>([0-9a-fA-F]{2}){3,4})|(?<color>green))>|</size>|</color>")]
    private static partial Regex Tag();
}
