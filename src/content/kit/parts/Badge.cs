namespace RepsAndRunway.Content;

/// <summary>The red mark of something to claim. It sits on its parent's top right corner.</summary>
public sealed class Badge : Image
{
    public Badge()
        : base("Badge")
    {
        (Sprite, Place) = (Surfaces.Ball(Palette.Red), Place.TopRight(-10, -10, 38, 38));
        Add(new PlainText(22) { Text = "!", Color = Color.White, Place = Place.Fill(3) });
        this.Pulsing(growth: .16f);
    }
}
