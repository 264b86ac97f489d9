namespace RepsAndRunway.Engine;

/// <summary>A picture. Its source is looked up on first use, and the host makes pixels of it only when it is drawn.</summary>
public sealed class Texture(string name, Func<TextureSource> find)
{
    private readonly Lazy<TextureSource> source = new(find);

    public Texture(string name, TextureSource source)
        : this(name, () => source)
    {
    }

    public string Name => name;

    public TextureSource Source => source.Value;

    /// <summary>The natural size: canvas units on the canvas, pixels on a mesh.</summary>
    public Vector2 Size => Source.Size;
}
