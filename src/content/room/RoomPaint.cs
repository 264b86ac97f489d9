namespace RepsAndRunway.Content;

/// <summary>The room's colours: paler than the equipment's, so that it stays behind.</summary>
internal static class RoomPaint
{
    public static readonly Color Trim = Color.Hex(0xffffff), Birch = Color.Hex(0xf6d3a1), Leaf = Color.Hex(0x4cc47c);
    public static readonly Color Aqua = Color.Hex(0xa5e6ea), Lagoon = Color.Hex(0x58bfd6), Mint = Color.Hex(0x6fe0c8);
    public static readonly Color Lilac = Color.Hex(0xc9bcfa), Iris = Color.Hex(0x998ce8);
    public static readonly Color Blush = Color.Hex(0xff9db8), Butter = Color.Hex(0xffdb70), Peach = Color.Hex(0xffb488);

    private static readonly ImmutableArray<Color> Pastels = [Blush, Butter, Mint, Iris];

    /// <summary>A colour for each of a row of things.</summary>
    public static Color Pastel(int position) => Pastels[position % Pastels.Length];
}
