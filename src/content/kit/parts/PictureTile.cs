namespace RepsAndRunway.Content;

/// <summary>A picture on a lit, coloured ground.</summary>
public sealed class PictureTile : Image
{
    public PictureTile(Color color, Sprite? picture = null, float margin = 8)
    {
        Sprite = Surfaces.Tile(color);
        Picture = Add(new Image { Sprite = picture, Place = Place.Fill(margin) });
    }

    public Image Picture { get; }
}
