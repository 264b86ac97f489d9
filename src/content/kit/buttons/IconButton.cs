namespace RepsAndRunway.Content;

/// <summary>A glossy button with only an icon. From about 68 by 72.</summary>
public class IconButton : PushButton
{
    public IconButton(string name, string icon, Color? color = null, float margin = 13)
        : base(name, color ?? Palette.Violet) =>
        Add(new Icon(icon) { Place = Place.Fill(new Insets(margin, margin - 2, margin, margin + Surfaces.Lip - 2)) });
}
