/*
 * Takes a label from a pool for each message, sets its text, colour, size and place, and runs a
 * rise, a growth and a fade on it together. The end of the fade returns the label to the pool, so
 * callers don't have to release it.
 */
namespace RepsAndRunway.Game;

/// <summary>A pool of texts that pop up, rise and fade.</summary>
public sealed class UITextEffectManager : Component
{
    private const float RiseDelay = .2f, GrowDelay = .1f;

    public required Template<Label> text { get; init; }

    public int defaultFontSize { get; init; } = 28;

    public float moveYOffset { get; init; } = 60;

    public float timeAnimation { get; init; } = .25f;

    public int initialPoolSize { get; init; } = 10;

    public void DoAnimation(string content, Color color, Vector3 startPos, int defaultFontSize = 0) =>
        DoAnimation(content, color, startPos, moveYOffset, timeAnimation, defaultFontSize);

    public void DoAnimation(string content, Color color, Vector3 startPos, float moveYOffset, float timeAnimation, int defaultFontSize = 0)
    {
        var label = text.Spawn(Owner);

        // The rise outlasts the fade, so a text can come back from the pool still moving.
        Tween.Kill(label);
        // Zero means the manager's own size; the parameter hides the property of the same name,
        // hence "this".
        label.FontSize = defaultFontSize == 0 ? this.defaultFontSize : defaultFontSize;
        (label.Text, label.Color, label.Position) = (content, color, startPos);

        float edge = timeAnimation * GraphicExtend.EdgeShare;
        // By default the rise waits .2 seconds and takes .25, so it ends .45 seconds after the
        // call.
        label.DOOffsetY(moveYOffset, timeAnimation, RiseDelay);
        label.DOScale(edge, 0, 1, GrowDelay);
        label.DOFadeInOut(edge, timeAnimation * GraphicExtend.HoldShare, edge, actionOnDone: label.Recycle);
    }

    protected override void OnStart() => text.CreatePool(initialPoolSize);
}
