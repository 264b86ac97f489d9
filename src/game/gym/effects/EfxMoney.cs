/*
 * Animates a pooled amount label: DoInit sets the text and starts the rise and the fade, whose end
 * recycles it.
 */
namespace RepsAndRunway.Game;

/// <summary>The amount that floats up from a tap.</summary>
public sealed class EfxMoney : Component
{
    private const float Scale = 1.2f, Rise = 200, RiseSeconds = .5f, FadeDelay = .3f, FadeSeconds = .4f, LongestLife = 1;

    /// <summary>Its children fade with it.</summary>
    public required Label txtMoney { get; init; }

    public void DoInit(double money)
    {
        // A reused label may still carry tweens from its last showing.
        Tween.Kill(txtMoney);
        txtMoney.Text = $"+{Util.Convert(money)}";
        txtMoney.LocalScale = new Vector3(Scale, Scale, 1);
        txtMoney.TweenLocalPosition(Axis.Y, txtMoney.LocalPosition.Y + Rise, RiseSeconds);
        // The fade ends after .3 + .4 = .7 seconds, so this normally recycles the label before the
        // one-second limit does.
        txtMoney.TweenAlpha(0, FadeSeconds).Delay(FadeDelay).OnComplete(this.Recycle);
    }

    protected override void OnActivate() => StartRoutine(RecycleAtTheLatest());

    private IEnumerator<Wait> RecycleAtTheLatest()
    {
        yield return Wait.Seconds(LongestLife);
        this.Recycle();
    }
}
