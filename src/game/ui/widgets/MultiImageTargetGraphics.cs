namespace RepsAndRunway.Game;

/// <summary>Names the images that the <see cref="MultiImageButton"/> on the same object tints.</summary>
public sealed class MultiImageTargetGraphics : Component
{
    public required Image[] targetImages { private get; init; }

    public Image[] GetTargetImages => targetImages;
}
