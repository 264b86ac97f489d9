namespace RepsAndRunway.Content;

/// <summary>Ink on a card or panel. Give it a <see cref="Label.Text"/>, or a <see cref="Key"/> of the language files.</summary>
public class PlainText : Label
{
    public PlainText(float size = 28) => (FontSize, Color) = (size, Palette.Ink);

    /// <summary>Made on first use: a text without a key needs none.</summary>
    public UILocalizedText Localized => field ??= Attach(new UILocalizedText());

    public string Key
    {
        set => Localized.Key = value;
    }
}
