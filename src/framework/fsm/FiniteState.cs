namespace OstrelLibrary;

/// <summary>One state of an actor. It never changes the machine itself: it calls <see cref="OnDone"/> and its owner decides.</summary>
public abstract class FiniteState(SceneObject source, FiniteStateMachine finiteStateMachine)
{
    public const float STOPPING_DISTANCE = .5f;

    public Action OnDone { get; set; } = static () => { };

    public SceneObject source { get; protected set; } = source;

    public FiniteStateMachine finiteStateMachine { get; } = finiteStateMachine;

    public virtual void Enter(object? data) { }

    public virtual void HandleInput() { }

    public virtual void DoUpdate() { }

    public virtual void DoFixedUpdate() { }

    public virtual void Exit() { }

    public virtual void Cancel() { }
}
