namespace OstrelLibrary;

public sealed class FiniteStateMachine
{
    public FiniteState? CurrentState { get; private set; }

    /// <summary>Enters a state without leaving the one before.</summary>
    public void Initialize(FiniteState? startingState)
    {
        if (startingState is null)
            return;
        CurrentState = startingState;
        startingState.Enter(null);
    }

    /// <summary>A change to the current state leaves it and enters it again.</summary>
    public void ChangeState(FiniteState newState, object? data = null)
    {
        CurrentState?.Exit();
        CurrentState = newState;
        newState.Enter(data);
    }

    /// <summary>Forgets the current state without leaving it.</summary>
    public void Clear() => CurrentState = null;
}
