namespace RepsAndRunway.Content;

/// <summary>One of a row of tabs, with an icon, a caption or both. It is chosen while <see cref="Selected"/> is active.</summary>
public sealed class Tab : PushButton
{
    public Tab(string name, string? icon = null, bool captioned = true, Color? color = null)
        : base(name, Surfaces.Button(Palette.Violet.Lighter(.5f)))
    {
        const float CaptionHeight = 28;
        Selected = Add(new Image("Selected") { Sprite = Surfaces.Button(color ?? Palette.Gold), Active = false });
        if (icon is not null)
            Picture = Add(new Icon(icon) { Place = Place.Fill(new Insets(8, 8, 8, Surfaces.Lip + (captioned ? CaptionHeight : 7))) });
        Caption = Add(new OutlinedText(icon is null ? 26 : 20));
        Caption.Place = icon is null
            ? Place.Fill(new Insets(12, 4, 12, 4 + Surfaces.Lip))
            : Place.BottomBand(Surfaces.Lip + 3, CaptionHeight, 8);
        Caption.Active = captioned;
    }

    /// <summary>Inactive at first.</summary>
    public Image Selected { get; }

    public Image? Picture { get; }

    public OutlinedText Caption { get; }

    public string Key
    {
        init => Caption.Key = value;
    }
}
