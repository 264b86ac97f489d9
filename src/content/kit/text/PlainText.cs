namespace RepsAndRunway.Content;

/// <summary>Ink on a card or panel. Give it a <see cref="Label.Text"/>, or a <see cref="Key"/> of the language files.</summary>
public class PlainText : Label
{
    public PlainText(float size = 28) => (FontSize, Color) = (size, Palette.Ink);

    public string Key
    {
        set => this.Localize(value);
    }
}
