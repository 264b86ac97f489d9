namespace RepsAndRunway.Game;

/// <summary>An animated actor whose poses are the states of its machine.</summary>
public class Character : Unit
{
    private const float FloatDampSeconds = .1f;

    private Routine? delayCoroutine;

    /// <summary>The first among the model's children, unless one is given.</summary>
    public Animator anim
    {
        get => field ??= Owner.FindAll<Animator>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{Owner.Name} => Animator is not exist!!!");
        init;
    }

    public FiniteState? CurrentState => fsm.CurrentState;

    public virtual void Init() => this.PostEvent(EventID.OnInit, this);

    public virtual void ChangeExercises(string exercise)
    {
    }

    /// <summary>Unless it is forced, the value is only approached, so call this every frame.</summary>
    public void SetAnimationFloat(string parameter, float value, bool force = true) =>
        anim.SetFloat(parameter, force ? value : float.Lerp(value, anim.GetFloat(parameter), MathF.Exp(-Time.Delta / FloatDampSeconds)));

    public void SetAnimationBool(string parameter, bool value) => anim.SetFloat(parameter, value ? 1 : 0);

    public void TriggerAnimation(string trigger) => anim.Trigger(trigger);

    /// <summary>Replaces the pending call. Going inactive cancels it.</summary>
    public void DelayCall(float time, Action? action)
    {
        delayCoroutine?.Stop();
        delayCoroutine = StartRoutine(CallAfter(time, action));
    }

    // A model without an animator fails here, rather than at its first pose.
    protected override void OnCreate() => _ = anim;

    private static IEnumerator<Wait> CallAfter(float time, Action? action)
    {
        if (time <= 0)
            yield return Wait.Frame;
        yield return Wait.Seconds(time);
        action?.Invoke();
    }
}
