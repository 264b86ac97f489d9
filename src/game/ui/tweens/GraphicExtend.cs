/*
 * Builds fades, pops and vertical moves out of tweens on a graphic. The two-way effects start the
 * way back from the completion of the way there, and the caller's action runs after the last step.
 * The shorter overloads only work out arguments for the fuller ones. Nothing here stops a tween
 * that is already running, so overlapping calls on one property compete.
 */
namespace RepsAndRunway.Game;

/// <summary>Ready-made fades, pops and moves of pictures and texts.</summary>
public static class GraphicExtend
{
    /// <summary>The share of a flash's time that it takes to come, and again to go.</summary>
    public const float EdgeShare = .125f;

    /// <summary>The share in between.</summary>
    public const float HoldShare = 1 - 2 * EdgeShare;

    /// <summary>
    /// Runs delay, way in, hold and way out in turn: with .5, .2, 1 and .3 seconds the action comes
    /// after 2 seconds.
    /// </summary>
    public static void DOFadeInOut(
        this Graphic graphic,
        float timeAnimationIn,
        float timeAppear,
        float timeAnimationOut,
        float startValue = 0,
        float endValue = 1,
        float delayTime = 0,
        bool reverse = true,
        Action? actionOnDone = null)
    {
        // Set before the delay, so the graphic already waits at its start value.
        graphic.SetAlpha(startValue);
        // Without reverse the action runs on arrival, and timeAppear and timeAnimationOut go
        // unused.
        graphic.TweenColorAlpha(endValue, timeAnimationIn).Delay(delayTime).OnComplete(reverse ? FadeBack : actionOnDone);

        void FadeBack() => graphic.TweenColorAlpha(startValue, timeAnimationOut).Delay(timeAppear).OnComplete(actionOnDone);
    }

    public static void DOFadeIn(
        this Graphic graphic,
        float timeAnimation,
        float delayTime = 0,
        float startValue = 0,
        float endValue = 1,
        Action? actionOnDone = null) =>
        graphic.DOFadeInOut(timeAnimation, 0, 0, startValue, endValue, delayTime, reverse: false, actionOnDone);

    /// <summary>
    /// The hold is the delay of the second scaling, which sets the scale to 1 at once and so keeps
    /// it full meanwhile.
    /// </summary>
    public static void DOScaleInOut(this Graphic graphic, float timeIn, float timeAppear, float timeOut, Action? actionOnDone = null) =>
        graphic.DOScale(timeIn, 0, 1, 0, () => graphic.DOScale(timeOut, 1, 0, timeAppear, actionOnDone));

    /// <summary>
    /// For 2 seconds this gives .25 to grow, 1.5 to hold and .25 to shrink.
    /// </summary>
    public static void DOScaleInOut(this Graphic graphic, float timeAnimation, Action? actionOnDone = null) =>
        graphic.DOScaleInOut(timeAnimation * EdgeShare, timeAnimation * HoldShare, timeAnimation * EdgeShare, actionOnDone);

    public static void DOScale(
        this Graphic graphic, float timeAnimation, float startValue, float endValue, float timeDelay = 0, Action? actionOnDone = null)
    {
        graphic.SetScale(startValue);
        graphic.TweenScale(endValue, timeAnimation).Delay(timeDelay).OnComplete(actionOnDone);
    }

    public static void DoMoveY(this Graphic graphic, float posY, float timeAnimation, Action? actionOnDone = null) =>
        TweenY(graphic, posY, timeAnimation).OnComplete(actionOnDone);

    /// <summary>
    /// The target is fixed at the call, not after the delay: from 20 with an offset of 30 it is 50,
    /// even if the graphic moves while waiting.
    /// </summary>
    public static void DOOffsetY(
        this Graphic graphic, float yOffset, float timeAnimation, float timeDelay = 0, Action? actionOnDone = null) =>
        TweenY(graphic, graphic.AnchoredPosition.Y + yOffset, timeAnimation).Delay(timeDelay).OnComplete(actionOnDone);

    public static void SetAnchorPos(this Graphic graphic, Vector2 vector2) => graphic.AnchoredPosition = vector2;

    /// <summary>
    /// X is read afresh at every step, so a sideways move running at the same time is not undone.
    /// </summary>
    private static Tween TweenY(Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.AnchoredPosition.Y, y => graphic.SetAnchorPos(new(graphic.AnchoredPosition.X, y)), to, duration);
}
