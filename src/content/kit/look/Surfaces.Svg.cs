/*
 * Builds sprites from SVG text and keeps them by name. A surface hands Sliced a name, size, border
 * and a function that joins shapes from Box and Fade; Sliced wraps their text in one svg element.
 * Fade only defines a gradient, which a Box paints when its fill is url(#id).
 */
using System.Collections.Concurrent;
using static System.FormattableString;

namespace RepsAndRunway.Content;

public static partial class Surfaces
{
    private static ConcurrentDictionary<string, Sprite> Made => MadeSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<string, Sprite>> MadeSlot = new(() => []);

    /// <summary>
    /// When the name is already present the other arguments are ignored, so it must carry every
    /// value that varies the drawing.
    /// </summary>
    private static Sprite Sliced(string name, Vector2 size, Insets border, Func<string> shapes) => Made.GetOrAdd(name, _ =>
    {
        string Svg() => Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">{shapes()}</svg>""");
        return new Sprite(new Texture($"kit/{name}", new Drawing(size, Svg)), border);
    });

    private static string Box(float x, float y, float width, float height, float radius, Color color) =>
        Box(x, y, width, height, radius, color.ToHex(), color.A);

    /// <summary>
    /// Invariant writes 2.5 with a point in every culture; a decimal comma would break the
    /// attribute.
    /// </summary>
    private static string Box(float x, float y, float width, float height, float radius, string fill, float opacity = 1) =>
        Invariant($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>""");

    private static string Fade(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stops(top, bottom)}</linearGradient>""";

    private static string Stops(Color first, Color last) => Stop(0, first) + Stop(1, last);

    private static string Stop(int offset, Color color) =>
        Invariant($"""<stop offset="{offset}" stop-color="{color.ToHex()}" stop-opacity="{color.A}"/>""");
}
