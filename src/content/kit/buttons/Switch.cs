/*
 * Shows a toggle's state by sliding a knob, recolouring the filling and moving the caption to the
 * side the knob leaves free. The constructor builds these parts before it subscribes Show and sets
 * IsOn, since Show touches all three.
 */
namespace RepsAndRunway.Content;

/// <summary>An on/off switch whose knob slides, with its state written beside the knob. It starts on.</summary>
public sealed class Switch : Toggle
{
    public const float Width = 148, Height = 60;

    private const float Travel = (Width - Height) / 2, SlideSeconds = .16f;

    private readonly Image filling, knob;

    public Switch(string name)
        : base(name)
    {
        (Sprite, Color) = (Surfaces.Rounded((int)Height / 2), Palette.Ink.Lighter(.12f));
        filling = Add(new Image { Place = Place.Fill(3) });
        Caption = Add(new OutlinedText(24));
        knob = Add(new Image { Sprite = Surfaces.Ball(Color.White), Place = Place.Center(Height + 4, Height + 4) });
        Attach(new ButtonController { scaleWhenClick = false });
        Shown += Show;
        IsOn = true;
    }

    public OutlinedText Caption { get; }

    private void Show(bool on)
    {
        float side = on ? 1 : -1;
        var color = on ? Palette.Green : Palette.Disabled;
        (filling.Sprite, Caption.OutlineColor) = (Surfaces.Bar(color, (int)Height - 6), color.Edge());
        // When on, the knob goes to x = 44 and the caption centres on -26.
        Caption.Place = Place.Center(-side * (Height / 2 - 4), 0, Width - Height - 12, Height);
        // Stops an unfinished slide from pulling against the new one.
        Tween.Kill(knob);
        // Takes no time while the switch is not live, so the knob starts in place.
        knob.TweenAnchoredPosition(new Vector2(side * Travel, 0), IsLive ? SlideSeconds : 0).Unscaled();
    }
}
