/*
 * Plays a short text on one label: it fades in, holds and fades out, all by tweens. The static
 * Show decides whether a running text may be replaced, splits the time into timeIn and timeDelay,
 * and calls Play on the instance. Play clears the old tweens, starts the scale or zoom movement,
 * and adds the final fade, whose completion marks the label as free. The times must be set before
 * Play, since every tween reads them.
 */
namespace RepsAndRunway.Game;

/// <summary>
/// Scale changes the text's size and may fly it off to a height; Zoom moves it along the Z axis.
/// </summary>
public enum UIAnimType
{
    Scale,
    Zoom,
}

/// <summary>A word of praise that lands on the screen, holds, and leaves.</summary>
public sealed class UIPerfectToast : Component
{
    // A text that replaces another starts from the weaker of two offsets.
    private const float scaleMax = 1, scaleRe = .55f, scaleMin = .5f, FullDepth = 500, ReplacingDepth = 150;
    private const float ScaledAlpha = .95f, InShare = .25f;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    private static bool isAnimation
    {
        get => state.IsAnimation;
        set => state.IsAnimation = value;
    }

    /// <summary>
    /// Belongs to the text now playing. It blocks others only while isAnimation is true as well, so
    /// nothing has to reset it at the end.
    /// </summary>
    private static bool waitAnimationDone
    {
        get => state.WaitAnimationDone;
        set => state.WaitAnimationDone = value;
    }

    private static float timeIn
    {
        get => state.TimeIn;
        set => state.TimeIn = value;
    }

    private static float timeDelay
    {
        get => state.TimeDelay;
        set => state.TimeDelay = value;
    }

    private Color textColor;
    private float beginTranY;

    public static UIPerfectToast? instance
    {
        get => state.Instance;
        private set => state.Instance = value;
    }

    public UIAnimType type { get; init; } = UIAnimType.Zoom;

    /// <summary>The height that a scaled text flies off to; with 0 it shrinks away instead.</summary>
    public float maxTranY { get; init; } = 100;

    public required Label textMes { get; init; }

    /// <param name="mes">The text.</param>
    /// <param name="timeAutoHide">Seconds until it begins to leave.</param>
    /// <param name="waitAnimation">No other text may replace this one.</param>
    /// <param name="color">Clear stands for the label's own colour.</param>
    public static void Show(string mes, float timeAutoHide = 1.5f, bool waitAnimation = false, Color color = default)
    {
        if (instance is null)
        {
            Log.Warning("[PerfectToast] instance NULL");
        }
        else if (!isAnimation || !waitAnimationDone)
        {
            (timeIn, timeDelay, waitAnimationDone) = (InShare * timeAutoHide, (1 - InShare) * timeAutoHide, waitAnimation);
            instance.Play(mes, color);
        }
    }

    /// <summary>
    /// Colour and height are read here, before any Play changes them; a clear colour and the zoom
    /// return to these values.
    /// </summary>
    protected override void OnCreate()
    {
        (textColor, beginTranY) = (textMes.Color, textMes.AnchoredPosition.Y);
        textMes.Text = "";
        instance = this;
    }

    /// <summary>
    /// The two times add up to timeAutoHide. With 1.5 seconds the entry takes .375 and the hold
    /// 1.125; the exit begins at 1.5, takes another .375 and ends at 1.875.
    /// </summary>
    private static Tween Leave(Tween tween) => tween.Delay(timeIn + timeDelay);

    private void Play(string mes, Color color)
    {
        // The previous text's tweens must go first: its exit would pull at the new text, and its
        // completion would clear isAnimation too early.
        Tween.Kill(textMes);
        (textMes.Text, textMes.Color) = (mes, (color == Color.Clear ? textColor : color).WithAlpha(0));
        if (type == UIAnimType.Scale)
            PlayScale(isAnimation ? scaleRe : scaleMax);
        else
            PlayZoom(isAnimation ? ReplacingDepth : FullDepth);
        // Set only after the choice above, which needs the old value to tell a replacement from a
        // fresh start.
        isAnimation = true;
        // This fade ends together with the exit movement, so the label counts as free only once
        // the text is gone.
        Leave(textMes.TweenColorAlpha(0, timeIn)).OnComplete(() => isAnimation = false);
    }

    /// <summary>
    /// A fresh text shrinks from 1 to .5, a replacing one only from .55, so the change is less
    /// abrupt.
    /// </summary>
    private void PlayScale(float from)
    {
        (textMes.LocalPosition, textMes.LocalScale) = (Vector3.Zero, new Vector3(from));
        textMes.TweenColorAlpha(ScaledAlpha, timeIn);
        textMes.TweenScale(scaleMin, timeIn);
        // A height of exactly 0 selects shrinking to nothing; any other value, negative ones
        // included, is a target to fly to.
        Leave(maxTranY == 0
            ? textMes.TweenScale(0, timeIn)
            : textMes.TweenAnchoredPosition(textMes.AnchoredPosition with { Y = maxTranY }, timeIn));
    }

    /// <summary>
    /// The text travels one way along Z: with a depth of 500 it comes from -500 to 0, holds, and
    /// leaves towards 500. A replacing text uses 150.
    /// </summary>
    private void PlayZoom(float depth)
    {
        textMes.AnchoredPosition = textMes.AnchoredPosition with { Y = beginTranY };
        textMes.LocalPosition = textMes.LocalPosition with { Z = -depth };
        textMes.TweenColorAlpha(1, timeIn);
        textMes.TweenLocalPosition(Axis.Z, 0, timeIn);
        Leave(textMes.TweenLocalPosition(Axis.Z, depth, timeIn));
    }

    private sealed class State
    {
        public bool IsAnimation;
        public bool WaitAnimationDone;
        public float TimeIn;
        public float TimeDelay;
        public UIPerfectToast? Instance;
    }
}
