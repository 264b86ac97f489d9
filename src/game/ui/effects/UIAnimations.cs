namespace RepsAndRunway.Game;

/// <summary>Small animations for a widget. Of the modes whose flags are set, only the first runs when it becomes active.</summary>
public sealed partial class UIAnimations : BehaviorController
{
    private const float FirstBob = 16, FirstBobSeconds = .49f, Bob = 40, BobSeconds = .5f;
    private const float ShakePause = 1.25f, ShakeSeconds = .5f;
    private const float TeaserMoveSeconds = .8f;
    private const float GhostScale = 1.35f, GhostCopyScale = 1.1f, GhostRiseSeconds = .5f, GhostLifetime = 1.2f;

    public bool isMovingUpAndDownAtStart { get; set; }

    public bool isShakingAtStart { get; set; }

    public bool isPopping { get; set; }

    public bool isFillReducing { get; set; }

    public bool isFillAdding { get; set; }

    public bool isScalingUpAndDown { get; set; }

    /// <summary>The direction of the next step of the bob or the pulse.</summary>
    public bool goingDown { get; set; }

    public float shakeStrength { get; set; } = 40;

    public int shakeVibrato { get; set; } = 8;

    /// <summary>The teaser: the widget slides to <see cref="posTo"/> for <see cref="fillTime"/> and back, again and again.</summary>
    public bool isAutoMoveX { get; init; }

    public float posTo { get; init; }

    /// <summary>Seconds for which the teaser stays away.</summary>
    public float cooldownShowUp { get; init; }

    /// <summary>The teaser's bar, which is filled whenever it comes.</summary>
    public Image? fillProgress { get; init; }

    public void MoveUpAndDown(float moveOffset)
    {
        isMovingUpAndDownAtStart = true;
        StepBob(moveOffset, FirstBobSeconds);
    }

    public void MoveArrowDialougeUpAndDown() => StepBob(Bob, BobSeconds);

    public void Shake()
    {
        if (Owner.IsLive)
            StartRoutine(ShakeForever());
    }

    public void moveTo(Vector3 position, float moveDur) => MoveUpdateToPos(position, moveDur, easeType);

    /// <summary>The widget itself floats off and is destroyed.</summary>
    public void IdleClickButtonAnim() => FloatAway(currentImg, GhostScale);

    /// <summary>A copy floats off and the widget stays.</summary>
    public void IdleClickButtonAnimV2() => FloatAway(Ghost.CopyOf(currentImg, Owner.Parent ?? Owner), GhostCopyScale);

    protected override void OnCreate()
    {
        if (isFillReducing || isFillAdding)
            FillColorInteract(currentImg);
    }

    protected override void OnActivate()
    {
        if (isMovingUpAndDownAtStart)
            MoveUpAndDown(FirstBob);
        else if (isShakingAtStart)
            Shake();
        else if (isPopping)
            RepeatedlyPopping();
        else if (isFillReducing)
            SlowlyReduceFillProgress();
        else if (isFillAdding)
            SlowlyAddFillProgress();
        else if (isScalingUpAndDown)
            scalingUpAndDown();
    }

    protected override void OnStart()
    {
        if (isAutoMoveX)
            StartRoutine(Tease(firstPos: Owner.LocalPosition.X));
    }

    protected override void OnDeactivate()
    {
        Owner.LocalScale = scaleToPos;
        StopMove();
        StopRoutines();
    }

    private static void FloatAway(Image image, float scale)
    {
        image.SetScale(scale, scale, 1);
        image.DOOffsetY(Ghost.Rise, GhostRiseSeconds);
        Ghost.FadeAway(image, GhostLifetime);
    }

    private void StepBob(float distance, float seconds)
    {
        var to = Owner.LocalPosition + Vector3.UnitY * (goingDown ? -distance : distance);
        goingDown = !goingDown;
        MoveUpdateToPos(to, seconds, easeType, MoveArrowDialougeUpAndDown);
    }

    private IEnumerator<Wait> ShakeForever()
    {
        while (true)
        {
            yield return Wait.Seconds(ShakePause);
            Owner.ShakeRotation(ShakeSeconds, Vector3.UnitZ * shakeStrength, shakeVibrato);
        }
    }

    private IEnumerator<Wait> Tease(float firstPos)
    {
        while (true)
        {
            yield return Wait.Seconds(cooldownShowUp);
            fillProgress?.Fill = 1;
            moveTo(Owner.LocalPosition with { X = posTo }, TeaserMoveSeconds);
            yield return Wait.Seconds(fillTime);
            moveTo(Owner.LocalPosition with { X = firstPos }, TeaserMoveSeconds);
        }
    }
}
