using System.Collections.Concurrent;
using static System.FormattableString;

namespace RepsAndRunway.Content;

/// <summary>The sliced sprites that everything on a screen stands on. The same arguments always give the same sprite.</summary>
public static class Surfaces
{
    /// <summary>How far a button's face sits above its bottom edge.</summary>
    public const float Lip = 8;

    /// <summary>White, for tinting. A radius of half the height makes a pill.</summary>
    public static Sprite Rounded(int radius) =>
        Sliced($"rounded-{radius}", new(2 * radius + 4), new(radius), () => Box(0, 0, 2 * radius + 4, 2 * radius + 4, radius, "#fff"));

    /// <summary>White, for tinting.</summary>
    public static Sprite Circle => Sliced("circle", new(96), default, () => Box(0, 0, 96, 96, 48, "#fff"));

    /// <summary>A white outline, for tinting: marks the chosen card or tile.</summary>
    public static Sprite Selection => Sliced("selection", new(72), new(32), () =>
        """<rect x="3" y="3" width="66" height="66" rx="24" fill="none" stroke="#fff" stroke-width="6"/>""");

    /// <summary>White, for tinting: the corners that make a square hole a rounded one.</summary>
    public static Sprite Window => Sliced("window", new(56), new(26), () =>
        """
        <path fill="#fff" fill-rule="evenodd"
          d="M0 0H56V56H0ZM24 0H32A24 24 0 0 1 56 24V32A24 24 0 0 1 32 56H24A24 24 0 0 1 0 32V24A24 24 0 0 1 24 0Z"/>
        """);

    public static Sprite Button(Color color) => Sliced($"button-{color.ToHex()}", new(96, 88), new(30, 26, 30, 32), () =>
        Fade("face", color.Lighter(.22f), color) + Fade("gloss", Color.White.WithAlpha(.42f), Color.White.WithAlpha(.08f))
        + Box(0, 0, 96, 88, 24, color.Edge()) + Box(2.5f, 12, 91, 73.5f, 21.5f, color.Darker(.4f))
        + Box(2.5f, 2.5f, 91, 83 - Lip, 21.5f, color.Lighter(.5f)) + Box(2.5f, 5, 91, 80.5f - Lip, 21.5f, "url(#face)")
        + Box(9, 8, 78, 30, 15, "url(#gloss)")
        + """<ellipse cx="17" cy="14" rx="6" ry="3.2" transform="rotate(-35 17 14)" fill="#fff" opacity=".8"/>""");

    /// <summary>A white row or card, raised from the panel.</summary>
    public static Sprite Card => CardOf(Color.White);

    public static Sprite CardOf(Color color) => Sliced($"card-{color.ToHex()}", new(96), new(28, 28, 28, 34), () =>
        Fade("face", color.Lighter(.25f), color * Palette.Panel.Lighter(.6f))
        + Box(0, 0, 96, 96, 26, Color.Lerp(color, Palette.Violet, .3f).Darker(.1f)) + Box(2, 2, 92, 87, 24, "url(#face)"));

    /// <summary>The coloured ground of a picture, lit from its middle.</summary>
    public static Sprite Tile(Color color) => Sliced($"tile-{color.ToHex()}", new(112), new(24), () =>
        $"""<radialGradient id="light" cy=".42" r=".65">{Stops(color.Lighter(.62f), color.Lighter(.08f))}</radialGradient>"""
        + Box(0, 0, 112, 112, 22, color.Darker(.3f)) + Box(3, 3, 106, 106, 19, "url(#light)"));

    /// <summary>A hollow in a panel, which groups what lies in it.</summary>
    public static Sprite Well => Sliced("well", new(72), new(28, 32, 28, 28), () =>
        Box(0, 0, 72, 72, 26, Palette.Well.Darker(.12f)) + Box(0, 4, 72, 68, 26, Palette.Well));

    /// <summary>The body of a popup.</summary>
    public static Sprite Panel => Sliced("panel", new(160), new(52, 52, 52, 64), () =>
        Fade("face", Palette.Panel.Lighter(.7f), Palette.Panel)
        + Box(0, 0, 160, 160, 48, Palette.Violet.Darker(.75f)) + Box(3, 20, 154, 137, 45, Palette.Violet.Darker(.25f))
        + Box(3, 3, 154, 144, 45, Palette.Violet.Lighter(.25f)) + Box(11, 11, 138, 128, 37, "url(#face)"));

    /// <summary>A panel that rises from the bottom of the screen: only its top is rounded.</summary>
    public static Sprite Sheet => Sliced("sheet", new(112, 80), new(44, 52, 44, 4), () =>
        Box(0, 0, 112, 140, 40, Palette.Violet.Darker(.3f)) + Box(0, 3, 112, 140, 40, Color.White)
        + Box(0, 9, 112, 140, 40, Palette.Panel));

    /// <summary>A dark, slightly clear plate that carries light text over the scene.</summary>
    public static Sprite Plate => Sliced("plate", new(64, 56), new(27), () =>
        Box(0, 0, 64, 56, 27, Palette.Ink.WithAlpha(.88f))
        + """<rect x="3" y="3" width="58" height="50" rx="24" fill="none" stroke="#fff" stroke-opacity=".2" stroke-width="2"/>""");

    /// <summary>The glossy filling of a progress bar of that height.</summary>
    public static Sprite Bar(Color color, int height) =>
        Sliced($"bar-{color.ToHex()}-{height}", new(height + 8, height), new(height / 2f, 0, height / 2f, 0), () =>
            Fade("face", color.Lighter(.25f), color.Darker(.12f)) + Box(0, 0, height + 8, height, height / 2f, "url(#face)")
            + Box(height * .28f, height * .14f, height * .44f + 8, height * .24f, height * .12f, Color.White.WithAlpha(.45f)));

    /// <summary>A glossy ball: knobs and badges.</summary>
    public static Sprite Ball(Color color) => Sliced($"ball-{color.ToHex()}", new(64), default, () =>
        Fade("face", color.Lighter(.3f), color * Palette.Panel) + Box(0, 0, 64, 64, 32, Color.Lerp(color.Darker(.6f), Palette.Ink, .35f))
        + Box(3, 3, 58, 58, 29, Color.White) + Box(7, 7, 50, 50, 25, "url(#face)"));

    /// <summary>A title's banner with folded tails; it stretches sideways only.</summary>
    public static Sprite Ribbon(Color color) => Sliced($"ribbon-{color.ToHex()}", new(220, 112), new(84, 0, 84, 0), () =>
    {
        string tail = $"""
            <path d="M70 30H10Q2 30 6 37L22 68L6 101Q2 108 10 108H70Z" fill="{color.Darker(.25f).ToHex()}"/>
            <path d="M42 84L70 108V84Z" fill="{color.Edge().ToHex()}"/>
            """;
        return Fade("face", color.Lighter(.25f), color)
            + $"""<g stroke="{color.Edge().ToHex()}" stroke-width="3" stroke-linejoin="round">"""
            + $"""{tail}<g transform="matrix(-1 0 0 1 220 0)">{tail}</g></g>"""
            + Box(38, 0, 144, 94, 20, color.Edge()) + Box(41, 20, 138, 71, 17, color.Darker(.3f))
            + Box(41, 3, 138, 81, 17, color.Lighter(.55f)) + Box(41, 6, 138, 78, 17, "url(#face)")
            + Box(50, 11, 120, 26, 12, Color.White.WithAlpha(.2f));
    });

    /// <summary>A whole screen's ground: a glow, and a scatter of stars and dots.</summary>
    public static Sprite Backdrop(Color color) => Sliced($"backdrop-{color.ToHex()}", Display.Size, default, () =>
        $"""<radialGradient id="light" cy=".38" r=".8">{Stops(color.Lighter(.35f), color.Darker(.45f))}</radialGradient>"""
        + Box(0, 0, Display.Size.X, Display.Size.Y, 0, "url(#light)")
        + $"""<g fill="#fff" opacity=".1">{string.Concat(Enumerable.Range(0, 7 * 12).Select(index => Motif(index % 7, index / 7)))}</g>""");

    private static string Motif(int column, int row) => (column + row) % 2 == 0
        ? $"""<path d="M{column * 120} {row * 120 + 10}q4 22 26 26q-22 4 -26 26q-4 -22 -26 -26q22 -4 26 -26z"/>"""
        : $"""<circle cx="{column * 120}" cy="{row * 120 + 36}" r="7"/>""";

    private static ConcurrentDictionary<string, Sprite> Made => MadeSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<string, Sprite>> MadeSlot = new(() => []);

    private static Sprite Sliced(string name, Vector2 size, Insets border, Func<string> shapes) => Made.GetOrAdd(name, _ =>
    {
        string Svg() => Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">{shapes()}</svg>""");
        return new Sprite(new Texture($"kit/{name}", new Drawing(size, Svg)), border);
    });

    private static string Box(float x, float y, float width, float height, float radius, Color color) =>
        Box(x, y, width, height, radius, color.ToHex(), color.A);

    private static string Box(float x, float y, float width, float height, float radius, string fill, float opacity = 1) =>
        Invariant($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>""");

    private static string Fade(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1">{Stops(top, bottom)}</linearGradient>""";

    private static string Stops(Color first, Color last) => Stop(0, first) + Stop(1, last);

    private static string Stop(int offset, Color color) =>
        Invariant($"""<stop offset="{offset}" stop-color="{color.ToHex()}" stop-opacity="{color.A}"/>""");
}
