namespace RepsAndRunway.Content;

/// <summary>A glossy button with a caption, and an icon before it if one is named. From about 72 high.</summary>
public class TextButton : PushButton
{
    private const float Margin = 16;

    public TextButton(string name, Color color, string? icon = null, float fontSize = 34)
        : base(name, color)
    {
        float iconSize = icon is null ? 0 : fontSize * 1.6f;
        if (icon is not null)
            Add(new Icon(icon) { Place = Place.Left(Margin, Surfaces.Lip / 2, iconSize, iconSize) });
        Caption = Add(NewCaption(fontSize));
        Caption.Place = Place.Fill(new Insets(Margin + iconSize * 1.1f, 6, Margin, 6 + Surfaces.Lip));
    }

    public OutlinedText Caption { get; }

    public string Text
    {
        init => Caption.Text = value;
    }

    public string Key
    {
        init => Caption.Key = value;
    }
}
