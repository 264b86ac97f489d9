namespace RepsAndRunway.Game;

/// <summary>Holds one of the animator's poses for a time.</summary>
public sealed class CatwalkFiniteState(Character character, FiniteStateMachine machine, float time, string trigger)
    : TimerFiniteState(character, machine, time)
{
    public void SetElapsed(float seconds) => elapsedTime = seconds;

    public override void Enter(object? data)
    {
        base.Enter(data);
        character.TriggerAnimation(trigger);
    }
}
