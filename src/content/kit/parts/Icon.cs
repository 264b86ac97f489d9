/*
 * Looks up a sprite under icons/ by name, alone or as an image.
 */
namespace RepsAndRunway.Content;

/// <summary>A picture from assets/art/icons.</summary>
public sealed class Icon : Image
{
    public Icon(string name) => Sprite = Named(name);

    public static Sprite Named(string name) => Resources.Sprite($"icons/{name}");
}
