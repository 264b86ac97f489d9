namespace RepsAndRunway.Content;

/// <summary>
/// The layout of a body's texture. Above are the front and the back of a paper doll that fits every body state: y is the height
/// in centimetres, x runs from the middle (and the inside of a leg) out to the <see cref="Flank"/>, and on along the arm.
/// Below are the face, in centimetres from the head's centre, and a shoe.
/// </summary>
internal static class Atlas
{
    public const float Flank = 20, ArmLine = 130, ArmHalfWidth = 7.5f, ArmScale = 40, FaceHalfWidth = 17;
    public static readonly Vector2 Size = new(Side);

    private const float Side = 1024, Half = Side / 2, DollHeight = 704, DollTop = 150, DollHalfWidth = 46;
    private static readonly Vector2 DollScale = new(Half / 2 / DollHalfWidth, -DollHeight / DollTop);
    private static readonly Vector2 FaceCentre = new(Half / 2, 840), FaceScale = new(13, -10);
    private static readonly Vector2 ShoeCorner = new(Half + 128, DollHeight + 32), ShoeSize = new(320, 256);

    /// <summary>A spot that no outfit paints over.</summary>
    public static Vector2 BareSkin => Doll(new(DollHalfWidth - 6, 60), front: true);

    /// <summary>A white spot, for pieces that bring their own colour.</summary>
    public static Vector2 Plain => Doll(new(34, 15), front: true);

    /// <summary>The back is seen from behind, so that a number on it reads the right way round.</summary>
    public static Vector2 Doll(Vector2 at, bool front) => (DollOrigin(front) + at with { X = front ? at.X : -at.X } * DollScale) / Side;

    public static Vector2 MirrorDoll(Vector2 uv) => uv with { X = (uv.X < .5f ? .5f : 1.5f) - uv.X };

    public static Vector2 Face(Vector2 at) => (FaceCentre + at * FaceScale) / Side;

    /// <summary>The ear is drawn in a free spot beside the doll's leg.</summary>
    public static Vector2 Ear(Vector2 grid) => Doll(new Vector2(28, 30) + grid * 12, front: true);

    public static Vector2 Shoe(Vector2 uv) => (ShoeCorner + uv * ShoeSize) / Side;

    public static string Document(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}">{content}</svg>""";

    public static string Fill(string colour) => $"""<rect width="{Side}" height="{Side}" fill="{colour}"/>""";

    public static string OnDoll(string drawing, bool front) => Place(drawing, DollOrigin(front), DollScale);

    public static string OnFace(string drawing) => Place(drawing, FaceCentre, FaceScale);

    public static string OnShoe(string drawing) => Place(drawing, ShoeCorner, ShoeSize / ShoePaint.Size);

    private static Vector2 DollOrigin(bool front) => new(front ? Half / 2 : Half * 1.5f, DollHeight);

    private static string Place(string drawing, Vector2 origin, Vector2 scale) =>
        FormattableString.Invariant($"""<g transform="matrix({scale.X} 0 0 {scale.Y} {origin.X} {origin.Y})">{drawing}</g>""");
}
