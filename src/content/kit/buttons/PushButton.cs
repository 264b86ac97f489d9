namespace RepsAndRunway.Content;

/// <summary>What all buttons share: they sink under the pointer and click. Bare, it makes any children pressable.</summary>
public class PushButton : Button
{
    private const float PressedScale = .93f;

    public PushButton(string name, Sprite? face = null)
        : base(name)
    {
        (Sprite, Color) = (face, face is null ? Color.Clear : Color.White);
        Controller = Attach(new ButtonController { scaleOffset = 1 / PressedScale });
    }

    /// <summary>A glossy button, which is grey for as long as it is not interactable.</summary>
    public PushButton(string name, Color color)
        : this(name, Surfaces.Button(color)) => Attach(new GreyWhenDisabled(this, Surfaces.Button(color)));

    public ButtonController Controller { get; }

    /// <summary>A caption's outline is clear enough to take on the button's colour, whichever face it wears.</summary>
    protected static OutlinedText NewCaption(float size) => new(size) { OutlineColor = Palette.Ink.WithAlpha(.62f) };

    private sealed class GreyWhenDisabled(Button button, Sprite face) : Component
    {
        private readonly Sprite grey = Surfaces.Button(Palette.Disabled);
        private bool wasInteractable = true;

        protected override void OnLateUpdate()
        {
            if (button.Interactable == wasInteractable)
                return;
            wasInteractable = button.Interactable;

            // A face that the rules have put on is theirs to change.
            if (button.Sprite == face || button.Sprite == grey)
                button.Sprite = wasInteractable ? face : grey;
        }
    }
}
