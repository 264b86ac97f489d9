namespace OstrelLibrary;

/// <summary>Resizes a sprite by slicing, so that its corners keep their shape.</summary>
public static class SpriteRendererExtend
{
    public static void SetSize(this WorldSprite sprite, Vector2 size) => (sprite.Sliced, sprite.Size) = (true, size);

    public static void SetSize(this WorldSprite sprite, float x, float y) => sprite.SetSize(new Vector2(x, y));

    public static void SetSizeX(this WorldSprite sprite, float x) => sprite.SetSize(x, sprite.Size.Y);

    public static void SetSizeY(this WorldSprite sprite, float y) => sprite.SetSize(sprite.Size.X, y);
}
