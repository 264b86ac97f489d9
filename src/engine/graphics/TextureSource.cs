namespace RepsAndRunway.Engine;

public abstract record TextureSource(Vector2 Size);

/// <summary>An SVG document, stretched to whatever size it is drawn at. <paramref name="Svg"/> may run on a worker thread.</summary>
public sealed record Drawing(Vector2 Size, Func<string> Svg) : TextureSource(Size);

/// <summary>RGBA bytes with straight alpha, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba) : TextureSource(new Vector2(Width, Height));

/// <summary>
/// A picture of models on a clear background. <paramref name="Arrange"/> runs on the main thread and returns a posed tree that
/// holds one <see cref="Camera"/>. The tree joins no scene, so no hook runs in it.
/// </summary>
public sealed record Portrait(Vector2 Size, Func<SceneObject> Arrange) : TextureSource(Size);
