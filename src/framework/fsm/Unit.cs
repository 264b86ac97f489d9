namespace OstrelLibrary;

/// <summary>A component that gives its frames to the current state of its machine.</summary>
public class Unit : Component
{
    public SceneObject tf => Owner;

    public FiniteStateMachine fsm { get; } = new();

    protected override void OnUpdate()
    {
        fsm.CurrentState?.HandleInput();
        fsm.CurrentState?.DoUpdate();
    }

    protected sealed override void OnFixedUpdate() => fsm.CurrentState?.DoFixedUpdate();
}
