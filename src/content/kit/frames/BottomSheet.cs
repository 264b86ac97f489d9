namespace RepsAndRunway.Content;

/// <summary>A panel across the bottom of the screen, which leaves the character in view. It stops the pointer.</summary>
public sealed class BottomSheet : Image
{
    public BottomSheet(string name, float height)
        : base(name) => (Sprite, CatchesPointer, Place) = (Surfaces.Sheet, true, Place.BottomBand(0, height));
}
