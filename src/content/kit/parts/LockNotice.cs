namespace RepsAndRunway.Content;

/// <summary>Takes the place of a table that a later level opens, and says what is to come. About 680 by 316.</summary>
public sealed class LockNotice : Image
{
    public LockNotice(string name, string icon, string promiseKey)
        : base(name)
    {
        Sprite = Surfaces.Well;
        Add(new Rays { Color = Color.White, Place = Place.Left(10, 0, 280, 280) });
        Add(new Icon(icon) { Place = Place.Left(65, 6, 170, 170) }.Swaying());
        Add(new Icon("lock") { Place = Place.Left(170, -62, 84, 84) });
        Level = Add(new OutlinedText(40) { Color = Palette.Gold, Place = Place.Right(24, 62, 370, 60) });
        Add(new PlainText(26) { Key = promiseKey, Wraps = true, Place = Place.Right(24, -38, 370, 124) });
    }

    public OutlinedText Level { get; }
}
