namespace RepsAndRunway.Content;

/// <summary>One garment: a cut in a colour. Its drawings are SVG on the paper doll, and stay inside the cut.</summary>
internal sealed record Cloth(Cut Cut, string Colour)
{
    /// <summary>The colour of the binding along every hem.</summary>
    public string? Trim { get; init; }

    /// <summary>Drawn on the front and the back.</summary>
    public Print Print { get; init; } = "";

    /// <summary>Drawn on the front only.</summary>
    public string Front { get; init; } = "";

    /// <summary>The drawing and its mirror image.</summary>
    public static string Both(string drawing) => $"""{drawing}<g transform="scale(-1 1)">{drawing}</g>""";

    /// <summary>A darker, cooler tone of a "#rrggbb" colour, for seams and edges.</summary>
    public static string Shade(string colour) => (Dyes.Parse(colour) * new Color(.7f, .66f, .78f)).ToHex();

    public string Draw(bool front, int layer)
    {
        string outline = front ? Cut.Front : Cut.Back, clip = $"cut{layer}{front}";
        string Hem(string colour, string width) =>
            Both($"""<path d="{outline}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linejoin="round"/>""");

        return $"""
            <clipPath id="{clip}"><path d="{outline}"/><path d="{outline}" transform="scale(-1 1)"/></clipPath>
            <g opacity=".14" transform="translate(0 -.7)">{Both($"""<path d="{outline}" fill="#401830"/>""")}</g>
            <g clip-path="url(#{clip})"><rect x="-46" width="92" height="150" fill="{Colour}"/>
            {Print.Within(Cut.Extent)}{(front ? Front : "")}{(Trim is null ? "" : Hem(Trim, "2.8"))}</g>{Hem(Shade(Trim ?? Colour), ".4")}
            """;
    }
}
