namespace RepsAndRunway.Engine;

/// <summary>
/// Where a widget sits in its parent. Offsets from an edge are measured inwards, to the widget's own edge; offsets from the centre run
/// right and up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 SizeDelta)
{
    public static Place Fill(float inset = 0) => Fill(new Insets(inset));

    public static Place Fill(Insets insets) => Of(Stretch(insets.Left, insets.Right), Stretch(insets.Bottom, insets.Top));

    public static Place Center(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => Of(Middle(x, width), Middle(y, height));

    public static Place TopLeft(float x, float y, float width, float height) => Of(Low(x, width), High(y, height));

    public static Place Top(float x, float y, float width, float height) => Of(Middle(x, width), High(y, height));

    public static Place TopRight(float x, float y, float width, float height) => Of(High(x, width), High(y, height));

    public static Place Left(float x, float y, float width, float height) => Of(Low(x, width), Middle(y, height));

    public static Place Right(float x, float y, float width, float height) => Of(High(x, width), Middle(y, height));

    public static Place BottomLeft(float x, float y, float width, float height) => Of(Low(x, width), Low(y, height));

    public static Place Bottom(float x, float y, float width, float height) => Of(Middle(x, width), Low(y, height));

    public static Place BottomRight(float x, float y, float width, float height) => Of(High(x, width), Low(y, height));

    /// <summary>A band across the parent, <paramref name="y"/> below its top.</summary>
    public static Place TopBand(float y, float height, float sides = 0) => Of(Stretch(sides, sides), High(y, height));

    public static Place BottomBand(float y, float height, float sides = 0) => Of(Stretch(sides, sides), Low(y, height));

    /// <summary>A rectangle of the screen, for a widget whose parent fills the screen.</summary>
    public static Place Over(Rect rect) => BottomLeft(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    private static Extent Low(float offset, float size) => new(0, 0, offset + size / 2, size);

    private static Extent Middle(float offset, float size) => new(.5f, .5f, offset, size);

    private static Extent High(float offset, float size) => new(1, 1, -offset - size / 2, size);

    private static Extent Stretch(float low, float high) => new(0, 1, (low - high) / 2, -low - high);

    private static Place Of(Extent x, Extent y) =>
        new(new(x.Min, y.Min), new(x.Max, y.Max), new(x.Position, y.Position), new(x.Size, y.Size));

    private readonly record struct Extent(float Min, float Max, float Position, float Size);
}
