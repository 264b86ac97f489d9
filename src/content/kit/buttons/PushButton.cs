namespace RepsAndRunway.Content;

/// <summary>What all buttons share: they sink under the pointer and click. Bare, it makes any children pressable.</summary>
public class PushButton : Button
{
    private const float PressedScale = .93f;

    private readonly List<Label> captions = [];

    public PushButton(string name, Sprite? face = null)
        : base(name)
    {
        (Sprite, Color) = (face, face is null ? Color.Clear : Color.White);
        Attach(new ButtonController { scaleOffset = 1 / PressedScale });
    }

    /// <summary>A glossy button, which is grey for as long as it is not interactable.</summary>
    public PushButton(string name, Color color)
        : this(name, Surfaces.Button(color)) => Attach(new FaceKeeper(this, color));

    /// <summary>A text whose outline matches the glossy face.</summary>
    protected OutlinedText NewCaption(float size)
    {
        var caption = new OutlinedText(size);
        captions.Add(caption);
        return caption;
    }

    private sealed class FaceKeeper(PushButton button, Color color) : Component
    {
        private readonly Sprite face = Surfaces.Button(color), grey = Surfaces.Button(Palette.Disabled);
        private Sprite? outlinedFor;
        private bool wasInteractable = true;

        protected override void OnActivate() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            // Any other face was put on by the rules, and is theirs to change.
            if (button.Interactable != wasInteractable && (button.Sprite == face || button.Sprite == grey))
                button.Sprite = button.Interactable ? face : grey;
            wasInteractable = button.Interactable;

            if (button.Sprite == outlinedFor)
                return;
            outlinedFor = button.Sprite;
            var outline = outlinedFor == face ? color.Edge() : outlinedFor == grey ? Palette.Disabled.Edge() : Palette.Shade;
            foreach (var caption in button.captions)
                caption.OutlineColor = outline;
        }
    }
}
