using static System.FormattableString;

namespace RepsAndRunway.Content;

/// <summary>Hair's texture: across it runs the way round a lock, and down it the height, so that the shine forms one ring.</summary>
internal static class HairPaint
{
    /// <summary>A white spot, for ties and bands that bring their own colour.</summary>
    public static readonly Vector2 Plain = new(.5f, .98f);

    private const float Top = .26f, Height = .72f;

    /// <summary>By colour id: chestnut, black, blonde, copper, and two dyes.</summary>
    private static readonly ImmutableArray<(uint Base, uint Shine)> Girl =
    [
        (0x8f4d2c, 0xc98450), (0x3a3050, 0x6d6798), (0xf5c55a, 0xfff0b0),
        (0xdd5a2c, 0xff9a5c), (0xff7db5, 0xffc6e0), (0x8a6cf0, 0xc5b5ff),
    ];

    private static readonly ImmutableArray<(uint Base, uint Shine)> Boy =
    [
        (0x74432a, 0xad7448), (0x342d46, 0x635e8a), (0xf0bf55, 0xffeba6),
        (0xd9642a, 0xffa25c), (0xc9cfe0, 0xffffff), (0x3d7df0, 0x8fc4ff),
    ];

    public static int ColourCount => Girl.Length;

    /// <summary>For a point given from the head's centre.</summary>
    public static Vector2 At(Vector3 point, float round) => new(round, Math.Clamp((Top - point.Y) / Height, .01f, .92f));

    /// <summary>A curl is light on top and dark underneath, wherever it is on the head.</summary>
    public static Vector2 OnCurl(float down) => new(.42f - down * .3f, .75f - down * .4f);

    public static Drawing Of(Gender gender, int colour) => new(new(256), () =>
    {
        var (rgb, shine) = (gender == Gender.Girl ? Girl : Boy)[colour];
        string dark = (Color.Hex(rgb) * new Color(.66f, .56f, .66f)).ToHex(), light = Color.Hex(shine).ToHex();
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 100 100">
            <linearGradient id="round"><stop offset=".16" stop-color="{dark}" stop-opacity=".8"/>
            <stop offset=".36" stop-color="{dark}" stop-opacity="0"/>
            <stop offset=".64" stop-color="{dark}" stop-opacity="0"/>
            <stop offset=".84" stop-color="{dark}" stop-opacity=".8"/></linearGradient>
            <linearGradient id="down" x2="0" y2="1"><stop offset=".45" stop-color="{light}" stop-opacity="0"/>
            <stop offset="1" stop-color="{light}" stop-opacity=".6"/></linearGradient>
            <rect width="100" height="100" fill="{Color.Hex(rgb).ToHex()}"/><rect width="100" height="100" fill="url(#down)"/>
            <path d="M38 19.5l3-3.5l3 2.5l4-4l4 4l4-3l3 3.5l3-1l-2 5l-3-1.5l-4 3.5l-3-3l-4 3.5l-3-3.5l-3 2Z" fill="{light}" opacity=".75"/>
            <rect width="100" height="100" fill="url(#round)"/><rect y="95" width="100" height="5" fill="#fff"/></svg>
            """);
    });
}
