namespace RepsAndRunway.Content;

/// <summary>A feature's button at the edge of the gym: an icon on a card, a caption across its foot, and a badge.</summary>
public sealed class SideButton : PushButton
{
    public const float Width = 84, Height = 88;

    public SideButton(string name, string icon)
        : base(name, Surfaces.Button(Palette.Panel))
    {
        Picture = Add(new Icon(icon) { Place = Place.Fill(new Insets(10, 6, 10, 17)) });
        Caption = Add(new OutlinedText(18) { OutlineWidth = 3.2f, Place = Place.BottomBand(-12, 30, -10) });
        Badge = Add(new Badge { Active = false });
        Animator = Motions.Beckoning(Picture);
    }

    public Image Picture { get; }

    public OutlinedText Caption { get; }

    /// <summary>Inactive at first.</summary>
    public Badge Badge { get; }

    /// <summary>Has the states "idle" and "show".</summary>
    public Animator Animator { get; }

    public string Key
    {
        init => Caption.Key = value;
    }
}
