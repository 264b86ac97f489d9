namespace RepsAndRunway.Content;

/// <summary>An amount over the scene: a dark plate with its icon on the left end. About 60 high.</summary>
public sealed class Counter : Image
{
    public Counter(string icon, float fontSize = 34)
        : base($"{icon} counter")
    {
        Sprite = Surfaces.Plate;
        Picture = Add(new Icon(icon) { Place = Place.Left(-14, 0, 76, 76) });
        Value = Add(new PlainText(fontSize) { Color = Color.White, Place = Place.Fill(new Insets(66, 4, 18, 4)) });
    }

    public Image Picture { get; }

    public PlainText Value { get; }
}
