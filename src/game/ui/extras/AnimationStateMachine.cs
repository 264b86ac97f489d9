namespace RepsAndRunway.Game;

/// <summary>Announces on the event bus when one state of an animator is entered, reaches a point, and is left.</summary>
public sealed class AnimationStateMachine : Component
{
    private bool isInState, isTrigger;

    public required Animator animator { get; init; }

    public required string stateName { get; init; }

    public AnimationID animID { get; init; }

    /// <summary>A share of the state's length; at 0 the trigger follows the entry at once.</summary>
    public float triggerAt { get; init; }

    /// <summary>Who the messages are from; the animator's object, unless another is given.</summary>
    public SceneObject? source { get; init; }

    protected override void OnStart()
    {
        animator.StateEntered += OnStateEntered;
        OnStateEntered(animator.Current);
    }

    protected override void OnLateUpdate()
    {
        if (isInState && !isTrigger && animator.Seconds >= triggerAt * animator.Current.Length)
            Trigger();
    }

    protected override void OnDestroy() => animator.StateEntered -= OnStateEntered;

    private void OnStateEntered(Clip entered)
    {
        if (isInState)
            Announce(AnimationState.Exit);
        (isInState, isTrigger) = (entered.Name == stateName, false);
        if (!isInState)
            return;
        Announce(AnimationState.Enter);
        if (triggerAt <= 0)
            Trigger();
    }

    private void Trigger()
    {
        isTrigger = true;
        Announce(AnimationState.Trigger);
    }

    private void Announce(AnimationState state) => this.PostEvent(
        EventID.OnAnimatorTrigger, new MessageAnimator { animId = animID, source = source ?? animator.Owner, state = state });
}
