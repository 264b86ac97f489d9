namespace RepsAndRunway.Content;

/// <summary>A titled panel that springs up over a dimmed, blocked screen.</summary>
public sealed class Popup : ScreenFrame
{
    private static readonly Insets BodyMargins = new(32, 84, 32, 42);

    /// <param name="name">Also names the close button: "Close " and the name.</param>
    /// <param name="height">Of the panel; the body is 126 lower.</param>
    /// <param name="color">Of the title's ribbon.</param>
    /// <param name="width">Of the panel; the body is 64 narrower.</param>
    public Popup(string name, float height, Color? color = null, float width = 640)
        : base(name, UIAnimation.NavigationType.Popup)
    {
        Add(new Image("Dim") { Color = Palette.Dim, CatchesPointer = true });
        Panel = Add(new Image("Panel") { Sprite = Surfaces.Panel, Place = Place.Center(0, -10, width, height) });
        Body = Panel.Add(new Widget("Body") { Place = Place.Fill(BodyMargins) });
        Title = Panel.Add(new Ribbon(color ?? Palette.Pink) { Place = Place.TopBand(-44, Ribbon.Height, 66) }).Caption;
        Close = Panel.Add(new CloseButton($"Close {name}"));
        Animation.OnStatusChanged += SpringUp;
    }

    public Image Panel { get; }

    public Widget Body { get; }

    public OutlinedText Title { get; }

    /// <summary>Does nothing until it is wired, for most popups have more to do than hide.</summary>
    public CloseButton Close { get; }

    /// <summary>The title's key.</summary>
    public string Key
    {
        init => Title.Key = value;
    }

    public bool HasClose
    {
        init => Close.Active = value;
    }

    /// <summary>The children of <see cref="Body"/>.</summary>
    public IReadOnlyList<SceneObject> Content
    {
        init
        {
            foreach (var child in value)
                Body.Add(child);
        }
    }

    private void SpringUp(UIAnimStatus status)
    {
        if (status != UIAnimStatus.IsAnimationShow)
            return;
        Panel.Pop();
        SoundManager.Play("sfx_popup");
    }
}
