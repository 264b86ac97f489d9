namespace RepsAndRunway.Content;

/// <summary>Sits on its parent's top right corner.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton(string name = "Close")
        : base(name, "close", Palette.Red, margin: 16) => Place = Place.TopRight(-14, -18, 74, 78);
}
