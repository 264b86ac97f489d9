/*
 * Draws a banner in a given colour and outlines its caption in that colour's edge shade, with more
 * room below the text than above.
 */
namespace RepsAndRunway.Content;

/// <summary>A title on a banner.</summary>
public sealed class Ribbon : Image
{
    public const float Height = 112;

    public Ribbon(Color color)
    {
        Sprite = Surfaces.Ribbon(color);
        Caption = Add(new OutlinedText(44) { OutlineColor = color.Edge(), Place = Place.Fill(new Insets(58, 8, 58, 32)) });
    }

    public OutlinedText Caption { get; }

    public string Key
    {
        init => Caption.Key = value;
    }
}
