/*
 * Picks one tint from the owner's state every frame and fades the target images when the pick
 * changes. OnStart collects the images and colours them without a fade. The owner must be a
 * Button, or the cast throws.
 */
namespace RepsAndRunway.Game;

/// <summary>The tints of a button's states.</summary>
public sealed record ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float FadeDuration = .1f);

/// <summary>Tints several images after the state of the button it is attached to.</summary>
public sealed class MultiImageButton : Component, IHoverHandler
{
    private Image[] targetImages = [];
    private bool hovered, selected;
    private Color shown;

    public required ColorBlock colors { get; init; }

    private Button Button => (Button)Owner;

    /// <summary>
    /// The order is the priority: a held button that is also selected shows Pressed, and one that
    /// takes no input shows Disabled whatever else holds.
    /// </summary>
    private Color Tint =>
        !Button.TakesInput ? colors.Disabled
        : Button.IsHeld ? colors.Pressed
        : selected ? colors.Selected
        : hovered ? colors.Highlighted
        : colors.Normal;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => hovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => hovered = false;

    protected override void OnStart()
    {
        targetImages = Owner.Get<MultiImageTargetGraphics>()?.GetTargetImages ?? [];
        FadeTo(Tint, 0);
    }

    protected override void OnUpdate()
    {
        // A button stays selected until something else is pressed.
        if (Input.PointerWentDown)
            selected = Button.IsHeld;
        // Compares with the tint last aimed for, not with the images, so a running fade is not
        // restarted each frame.
        if (Tint != shown)
            FadeTo(Tint, colors.FadeDuration);
    }

    private void FadeTo(Color tint, float seconds)
    {
        shown = tint;
        // Ends the fades started under this id, which would otherwise compete with the new ones.
        Tween.Kill(this);
        foreach (var image in targetImages)
            image.TweenColor(tint, seconds).Ease(Ease.Linear).Unscaled().WithId(this);
    }
}
