using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace OstrelLibrary;

// Tweens of single objects, apart from showing and hiding.
public partial class UIAnimation
{
    // Shares of an animation's time: the way there, where the rest is the way back.
    private const float ScaleShare = .35f, MoveShare = .7f;
    private const float ShortestCount = .25f, LongestCount = 1.5f;

    /// <summary>The delay counts only with <paramref name="autoRevese"/>, which ends at scale 1.</summary>
    public static void DoScale(SceneObject? tran, float scaleTo, float timeAnimation, float delayTime, bool autoRevese)
    {
        if (!TakeOver(tran))
            return;
        var there = tran.TweenScale(scaleTo, timeAnimation * ScaleShare).Ease(Ease.InCubic);
        if (autoRevese)
            there.Delay(delayTime).OnComplete(() => tran.TweenScale(1, timeAnimation * (1 - ScaleShare)).Ease(Ease.OutCubic));
    }

    public static void DoMoveZ(
        SceneObject? tran, float from, float to, float timeAnimation, float delayTime, bool autoRevese, Action? onDone = null)
    {
        if (!TakeOver(tran))
            return;
        tran.LocalPosition = tran.LocalPosition with { Z = from };
        if (autoRevese)
            Move(to, MoveShare, Ease.InCubic).Delay(delayTime).OnComplete(MoveBack);
        else
            Move(to, 1, Ease.OutCubic).Delay(delayTime).OnComplete(onDone);

        void MoveBack() => Move(from, 1 - MoveShare, Ease.OutCubic).OnComplete(onDone);

        Tween Move(float z, float share, Ease ease) => tran.TweenLocalPosition(Axis.Z, z, timeAnimation * share).Ease(ease);
    }

    public static void DoRotateZ(SceneObject? tran, float to, float timeAnimation, float delayTime, Action? onDone = null)
    {
        if (TakeOver(tran))
            tran.TweenRotation(new Vector3(0, 0, to), timeAnimation * MoveShare).Ease(Ease.InOutCubic).Delay(delayTime).OnComplete(onDone);
    }

    public static void DoAlpha(
        Image? img, float from, float to, float timeAnimation, float delayTime, bool autoRevese, Action? onDone = null)
    {
        // Set directly: a fade of no length would be killed by the next one before it had run.
        img?.Color = img.Color.WithAlpha(from);
        if (autoRevese)
            FadeImageAnim(img, timeAnimation * MoveShare, delayTime, to, null, FadeBack, Ease.Linear);
        else
            FadeImageAnim(img, timeAnimation, 0, to, null, onDone, Ease.OutCubic);

        void FadeBack() => FadeImageAnim(img, timeAnimation * (1 - MoveShare), 0, from, null, onDone, Ease.OutCubic);
    }

    /// <summary>Counts a label up, with a sound for each new number. <paramref name="fomat"/> takes one argument, as in "{0}".</summary>
    public static void DoNumber(
        Label text,
        int startValue,
        int endValue,
        string fomat,
        Action? onDone = null,
        float timeAnimationScale = .01f,
        string soundCount = "sfx_score_loop",
        string soundCompleted = "sfx_score_stop")
    {
        int last = startValue;
        text.Text = startValue.ToString(CultureInfo.InvariantCulture);
        float duration = Math.Clamp(endValue * timeAnimationScale, ShortestCount, LongestCount);
        Tween.Value(startValue, endValue, duration, Count).On(text).OnComplete(() =>
        {
            Write(endValue, soundCompleted);
            onDone?.Invoke();
        });

        void Count(float value)
        {
            if ((int)MathF.Floor(value) != last)
                Write(last = (int)MathF.Floor(value), soundCount);
        }

        void Write(int number, string sound)
        {
            if (sound.Length > 0)
                SoundPlay(sound);
            text.Text = string.Format(CultureInfo.InvariantCulture, fomat, number);
        }
    }

    public static void DoShakeScreen(SceneObject tran, float timeAnimation, float strength, float timeDelay, Action? onDone = null) =>
        tran.ShakePosition(timeAnimation, new Vector3(strength, strength, 0)).Delay(timeDelay).OnComplete(onDone);

    /// <summary>Stops the object's tweens, or logs that there is no object.</summary>
    private static bool TakeOver([NotNullWhen(true)] SceneObject? tran, [CallerMemberName] string operation = "")
    {
        if (!tran.Exists())
        {
            Log.Error($"[UIAnimation] {operation}:  NULL");
            return false;
        }

        Tween.Kill(tran);
        return true;
    }
}
