/*
 * Finds the first stop beyond t and blends from the one before it.
 */
namespace RepsAndRunway.Engine;

/// <summary>Colours along 0 to 1, given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public IReadOnlyList<(float At, Color Color)> Stops => stops;

    /// <summary>White without any stops.</summary>
    public Color At(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            // Stops at .2 and .6 with t at .3 blend by .25; below the first stop, Max holds its
            // colour.
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Math.Max(0, (t - stops[i - 1].At) / (stops[i].At - stops[i - 1].At)));
        }

        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
