using System.Globalization;
using System.Text.RegularExpressions;

namespace RepsAndRunway.Content;

/// <summary>Where a drawing can show: out to <paramref name="Reach"/> either side of the middle, and between two heights.</summary>
internal readonly partial record struct Extent(float Reach, float Bottom, float Top)
{
    /// <summary>
    /// Around every point and control point of paths drawn in absolute commands, which a curve never leaves, on either side of the
    /// middle.
    /// </summary>
    public static Extent Around(params string[] paths)
    {
        var (reach, bottom, top) = (0f, float.MaxValue, float.MinValue);
        foreach (string path in paths)
        {
            char command = ' ';
            bool isX = true;
            foreach (string token in Tokens(path))
            {
                if (char.IsLetter(token[0]))
                {
                    command = "MLHVCSQTZ".Contains(token[0], StringComparison.Ordinal)
                        ? token[0] : throw new ArgumentException($"The path {path} has a command that is not absolute: {token}.");
                    isX = command != 'V';
                    continue;
                }

                float value = float.Parse(token, CultureInfo.InvariantCulture);
                if (isX)
                    reach = MathF.Max(reach, MathF.Abs(value));
                else
                    (bottom, top) = (MathF.Min(bottom, value), MathF.Max(top, value));
                isX = command switch { 'H' => true, 'V' => false, _ => !isX };
            }
        }

        return new(reach, bottom, top);
    }

    /// <summary>Whether something that far round a point can show.</summary>
    public bool Touches(float x, float y, float radius) => MathF.Abs(x) <= Reach + radius && y >= Bottom - radius && y <= Top + radius;

    private static IEnumerable<string> Tokens(string path) => Token().Matches(path).Select(match => match.Value);

    [GeneratedRegex(@"[A-Za-z]|-?[0-9]*\.?[0-9]+")]
    private static partial Regex Token();
}
