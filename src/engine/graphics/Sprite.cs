namespace RepsAndRunway.Engine;

/// <summary>A texture as the canvas uses it. With a border it is sliced: the corners keep their size and the rest stretches.</summary>
public sealed record Sprite(Texture Texture, Insets Border = default)
{
    public string Name => Texture.Name;

    public Vector2 Size => Texture.Size;
}
