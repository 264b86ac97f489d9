namespace RepsAndRunway.Content;

/// <summary>The colours of every screen. Green buys, blue is a video, grey cannot be afforded.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2c2a5a), Panel = Color.Hex(0xeceaff), Well = Color.Hex(0xd9d5f7);
    public static readonly Color Violet = Color.Hex(0x8f86e8), Green = Color.Hex(0x3ecf6a), Gold = Color.Hex(0xffc531);
    public static readonly Color Pink = Color.Hex(0xff5c8a), Blue = Color.Hex(0x3d9bff), Teal = Color.Hex(0x18c2b0);
    public static readonly Color Orange = Color.Hex(0xff9a3d), Red = Color.Hex(0xff3b52), Disabled = Color.Hex(0xc3c5d8);

    /// <summary>Second-rank text on a card.</summary>
    public static readonly Color Muted = Color.Hex(0x7470a8);

    /// <summary>Earnings, written on a card and over the scene.</summary>
    public static readonly Color Income = Color.Hex(0x1c9e4a), IncomeOnDark = Color.Hex(0x8dffab);

    /// <summary>Covers what is behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x17153a, .74f);

    /// <summary>An outline for text on a ground that changes colour: enough of the ground shows through.</summary>
    public static readonly Color Shade = Ink.WithAlpha(.68f);

    /// <summary>The outline of a thing of this colour, and of white text on it.</summary>
    public static Color Edge(this Color color) => color.Darker(.85f);

    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White, share);

    /// <summary>Deepens the colour as a second coat of it would, which keeps it rich where black would muddy it.</summary>
    public static Color Darker(this Color color, float share) =>
        Color.Lerp(color, Color.Lerp(color * color, Ink, .6f) * color.Lighter(.4f), share);
}
