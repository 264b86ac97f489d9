namespace RepsAndRunway.Content;

/// <summary>The opaque ground of a whole screen. It stops the pointer.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(Color? color = null)
        : base("Backdrop") => (Sprite, KeepsAspect, CatchesPointer) = (Surfaces.Backdrop(color ?? Palette.Violet), false, true);
}

/// <summary>A panel across the bottom of the screen, which leaves the character in view. It stops the pointer.</summary>
public sealed class BottomSheet : Image
{
    public BottomSheet(string name, float height)
        : base(name) => (Sprite, CatchesPointer, Place) = (Surfaces.Sheet, true, Place.BottomBand(0, height));
}

/// <summary>A hollow in a panel, which groups what lies in it.</summary>
public sealed class Well : Image
{
    public Well(string name = "")
        : base(name) => Sprite = Surfaces.Well;
}
