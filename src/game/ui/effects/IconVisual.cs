namespace RepsAndRunway.Game;

/// <summary>Sends a fading copy off the image it is on: swelling on the spot, or rising.</summary>
public sealed class IconVisual : Component
{
    private const float Seconds = .6f, RiseDelay = .05f, RisingScale = 1.2f;

    public float scaleTo { get; set; } = 1.2f;

    /// <summary>Otherwise the copy goes straight on the canvas, over all that is on it.</summary>
    public bool cloneWithParent { get; set; } = true;

    public bool lockMove { get; set; } = true;

    public void CloneAndStartAnim()
    {
        if ((cloneWithParent ? Owner.Parent : Owner.FindUpwards<Canvas>()) is not { } parent)
            return;
        var clone = Ghost.CopyOf((Image)Owner, parent);
        if (lockMove)
        {
            clone.TweenScale(scaleTo, Seconds);
        }
        else
        {
            clone.SetScale(RisingScale, RisingScale, 1);
            clone.DOOffsetY(Ghost.Rise, Seconds, RiseDelay);
        }

        Ghost.FadeAway(clone, Ghost.FadeSeconds);
    }
}
