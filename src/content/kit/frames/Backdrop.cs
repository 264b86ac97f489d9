namespace RepsAndRunway.Content;

/// <summary>The opaque ground of a whole screen. It stops the pointer.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(Color? color = null)
        : base("Backdrop") => (Sprite, KeepsAspect, CatchesPointer) = (Surfaces.Backdrop(color ?? Palette.Violet), false, true);
}
