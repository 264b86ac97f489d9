namespace RepsAndRunway.Game;

/// <summary>The feel of a button: it changes size under the pointer and clicks when it is let go.</summary>
public sealed class ButtonController : BaseButtonController
{
    private const float NudgeDistance = 5, NudgeSeconds = .2f;

    private Vector3 defaultPos, posTo;

    public Vector3 scaleTo { get; set; } = Vector3.One;

    /// <summary>The resting scale is divided by this while the button is held.</summary>
    public float scaleOffset { get; init; } = .8f;

    public bool scaleWhenClick { get; init; } = true;

    public bool scaleChildWhenClick { get; init; }

    public BehaviorController? childToScale { get; init; }

    /// <summary>When false, a press only nudges the button sideways.</summary>
    public bool intaractable { get; set; } = true;

    private BehaviorController? Scaled => scaleWhenClick ? this : scaleChildWhenClick ? childToScale : null;

    public override void OnPointerExit(PointerEvent pointer) => ScaleUpdate(scaleTo);

    public override void OnPointerEnter(PointerEvent pointer)
    {
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (intaractable)
            Scaled?.ScaleUpdate(scaleTo);
        else
            ShakeEffect(isBack: true);
        ScaleUpdate(scaleTo);
        SoundManager.Play("click_bt");
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (intaractable)
            Scaled?.ScaleUpdate(scaleTo / scaleOffset, moveDuration);
        else
            ShakeEffect(isBack: false);
    }

    public override void OnPointerClick(PointerEvent pointer) => callBackClick?.Invoke();

    public void ShakeEffect(bool isBack)
    {
        if (isBack)
        {
            StopMove();
            Owner.LocalPosition = defaultPos;
        }
        else
        {
            MoveUpdateToPos(posTo, NudgeSeconds, null);
        }
    }

    protected override void OnStart()
    {
        defaultPos = Owner.LocalPosition;
        posTo = defaultPos + Vector3.UnitX * NudgeDistance;
    }
}
