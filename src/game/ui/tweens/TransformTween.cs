/*
 * Starts tweens on scene objects that may no longer exist. DoScale, DoMoveZ and DoRotateZ check
 * through IsThere, which logs an error for a missing object; the two moves then pass to
 * UIAnimation. DoRotate and DoJump go through TakeOver, which skips a missing object silently and
 * otherwise clears its tweens first. DoShakeScreen hands its object on unchecked.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace RepsAndRunway.Game;

/// <summary>Ready-made pulses, turns and jumps.</summary>
public static class TransformTween
{
    private const float GrowShare = .35f;

    /// <summary>Returns the tween of the way there. <paramref name="delayTime"/> has no effect.</summary>
    public static Tween? DoScale(
        this SceneObject? transform, float scaleFrom, float scaleTo, float timeAnimation, float delayTime, bool autoRevese)
    {
        if (!IsThere(transform))
            return null;
        // Clears the object's tweens, so that an earlier pulse does not pull against this one.
        if (autoRevese)
            Tween.Kill(transform);
        // Starts from the present scale; scaleFrom serves only as the end of the way back. With 1,
        // 1.2 and 1 second, it reaches 1.2 after .35 and is back at 1 after another .65. Without
        // autoRevese the move still takes only the .35 share.
        var there = transform.TweenScale(scaleTo, timeAnimation * GrowShare).Ease(Ease.InCubic);
        return autoRevese ? there.OnComplete(ScaleBack) : there;

        void ScaleBack() => transform.TweenScale(scaleFrom, timeAnimation * (1 - GrowShare)).Ease(Ease.OutCubic);
    }

    /// <summary>
    /// For a missing object onDone is not called, so a caller must not rely on it to carry on.
    /// </summary>
    public static void DoMoveZ(
        this SceneObject? transform, float from, float to, float timeAnimation, float delayTime, bool autoRevese, Action? onDone = null)
    {
        if (IsThere(transform))
            UIAnimation.DoMoveZ(transform, from, to, timeAnimation, delayTime, autoRevese, onDone);
    }

    public static void DoRotateZ(this SceneObject? transform, float to, float timeAnimation, float delayTime, Action? onDone = null)
    {
        if (IsThere(transform))
            UIAnimation.DoRotateZ(transform, to, timeAnimation, delayTime, onDone);
    }

    public static void DoShakeScreen(
        this SceneObject transform, float timeAnimation, float strength, float timeDelay, Action? onDone = null) =>
        UIAnimation.DoShakeScreen(transform, timeAnimation, strength, timeDelay, onDone);

    /// <summary>Whole clockwise turns, <paramref name="loop"/> of them.</summary>
    public static void DoRotate(
        this SceneObject? transform, float timeAnimation, int loop, Action? onAnimationDone = null, bool resetLocal = true)
    {
        // The time is for one turn, so 3 turns of .5 seconds take 1.5.
        if (TakeOver(transform, resetLocal))
            transform.TweenSpin(new Vector3(0, 0, -360), timeAnimation).Ease(Ease.Linear).Loops(loop).OnComplete(onAnimationDone);
    }

    /// <summary>Up to a local height and down again; each of the two counts as one of the <paramref name="loop"/> moves.</summary>
    public static void DoJump(
        this SceneObject? transform, float timeAnimation, int loop, float detalY, Action? onAnimationDone = null, bool resetLocal = true)
    {
        // An even count ends at the starting height and an odd one at detalY, which is a target
        // height and not a distance.
        if (TakeOver(transform, resetLocal))
            transform.TweenLocalPosition(Axis.Y, detalY, timeAnimation).Loops(loop, LoopKind.Yoyo).OnComplete(onAnimationDone);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so the error tells which effect was asked
    /// for.
    /// </summary>
    private static bool IsThere([NotNullWhen(true)] SceneObject? transform, [CallerMemberName] string operation = "")
    {
        if (transform.Exists())
            return true;
        Log.Error($"[TransformExtend] {operation}:  NULL");
        return false;
    }

    private static bool TakeOver([NotNullWhen(true)] SceneObject? transform, bool resetLocal)
    {
        if (!transform.Exists())
            return false;
        // Must come before the reset, or a running tween would overwrite the height and angle set
        // below. Without a reset, the new tween starts wherever the old ones stopped.
        Tween.Kill(transform);
        if (resetLocal)
        {
            transform.SetLocalY(0);
            transform.SetLocalRotation2D(0);
        }

        return true;
    }
}
