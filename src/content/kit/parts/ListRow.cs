namespace RepsAndRunway.Content;

/// <summary>A row of a list: a picture, a title, a second line, and room for a bar below them and a button on the right.</summary>
public sealed class ListRow : Card
{
    public const float Height = 132;

    private const float TextLeft = 134, TextWidth = 290;

    public ListRow(string name, Color color)
        : base(name)
    {
        Place = Place.TopBand(0, Height);
        Tile = Add(new PictureTile(color) { Place = Place.TopLeft(12, 11, 106, 106) });
        Title = Add(new PlainText(28) { Align = Align.Left, Place = Place.TopLeft(TextLeft, 12, TextWidth, 38) });
        Detail = Add(new PlainText(22) { Align = Align.Left, Color = Palette.Income, Place = Place.TopLeft(TextLeft, 50, TextWidth, 30) });
    }

    public static Place BarPlace => Place.TopLeft(TextLeft, 85, TextWidth, 28);

    public static Place ButtonPlace => Place.Right(14, 2, 190, 98);

    public PictureTile Tile { get; }

    public PlainText Title { get; }

    public PlainText Detail { get; }
}
