namespace RepsAndRunway.Content;

/// <summary>What makes one character's furniture a family: its colours, and the shape it is ornamented with.</summary>
/// <param name="Deep">Rubber, leather and whatever else is dark.</param>
/// <param name="Frame">Painted steel.</param>
/// <param name="Luxury">What the dearest pieces are upholstered in.</param>
internal sealed record DecorStyle(
    Color Main, Color Second, Color Third, Color Deep, Color Frame, Color Wood, Color Luxury, Func<float, Vector2[]> Emblem)
{
    public static readonly DecorStyle Sweet = new(
        Main: Color.Hex(0xff7aa8), Second: Color.Hex(0xb08cff), Third: Color.Hex(0x4fdcc0), Deep: Color.Hex(0x6a55a8),
        Frame: Color.Hex(0xfff8fb), Wood: Color.Hex(0xfbdcae), Luxury: Color.Hex(0xf5407f), Outlines.Heart);

    public static readonly DecorStyle Bold = new(
        Main: Color.Hex(0x3d8bff), Second: Color.Hex(0xff8a33), Third: Color.Hex(0x84dc48), Deep: Color.Hex(0x38376b),
        Frame: Color.Hex(0x5f649c), Wood: Color.Hex(0xb9733f), Luxury: Color.Hex(0x4048d8), Outlines.Star);

    /// <summary>A colour for each of a row of things.</summary>
    public Color this[int position] => (position % 4) switch
    {
        0 => Main,
        1 => Third,
        2 => Second,
        _ => GymPaint.Gold,
    };
}
