/*
 * Runs the continue panel's timer frame by frame until rebornElapsedMaxTime is reached. CountDown
 * redraws the ring in each frame it counts, and calls ShowSecondsLeft only when the whole second
 * changes. The skip button shares rebornElapsedTime with the loop and moves it on from outside.
 */
namespace RepsAndRunway.Game;

// The continue panel's countdown. It only urges: the offer stays when it has run out.
public partial class UIGameOver
{
    private const int NoThanksFrom = 3;
    private const float TickPulse = 1.2f, TickSeconds = .25f, SilentSeconds = .5f;

    private float rebornElapsedTime;

    public int rebornElapsedMaxTime { get; init; } = 5;

    /// <summary>Takes a second off.</summary>
    public Button? rebornBySkipButton { get; init; }

    /// <summary>
    /// A popup or a loading toast in front holds the clock still until it has fully left.
    /// </summary>
    private static bool IsCovered => UIManager.CurPopup is { Status: not UIAnimStatus.IsHide }
        || (UIToast.toastType == ToastType.Loading && UIToast.Status != UIAnimStatus.IsHide);

    private void Btn_SkipCountDown_Handle() => rebornElapsedTime++;

    private IEnumerator<Wait> CountDown()
    {
        int? shown = null;
        for (rebornElapsedTime = 0; rebornElapsedTime < rebornElapsedMaxTime;)
        {
            if (!IsCovered)
            {
                float delta = 1 - rebornElapsedTime / rebornElapsedMaxTime;
                rebornByCountDownImage.Fill = delta;
                rebornByCountDownImageDotTransform.LocalAngles = Vector3.UnitZ * delta * 360;
                rebornElapsedTime += Time.Delta;

                // With a maximum of 5, the first counted frame already gives 4; a last frame that
                // overshoots gives -1, shown as "!?".
                int seconds = (int)MathF.Floor(rebornElapsedMaxTime - rebornElapsedTime);
                if (seconds != shown)
                    ShowSecondsLeft(seconds);
                shown = seconds;
            }

            yield return Wait.Frame;
        }
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds <= NoThanksFrom)
            noThanksButton?.Active = true;
        rebornByCountDownText.Text = seconds < 0 ? "!?" : $"{seconds}";
        UIAnimation.DoScale(rebornByCountDownText, TickPulse, TickSeconds, delayTime: 0, autoRevese: true);
        // The tick at the very start falls under the silent half second. Abs is needed for -1,
        // whose remainder would otherwise be -1 and name another sound.
        if (rebornElapsedTime >= SilentSeconds)
            SoundManager.Play($"sfx_timer_{Math.Abs(seconds) % 2}");
    }
}
