namespace RepsAndRunway.Game;

/// <summary>A state of an actor that announces its beginning and its end.</summary>
public class CharacterFinitState(Character character, FiniteStateMachine machine) : FiniteState(character.Owner, machine)
{
    public Character character { get; } = character;

    public override void Enter(object? data) => character.PostEvent(EventID.OnFSMStateEnter, this);

    public override void Exit() => character.PostEvent(EventID.OnFSMStateExit, this);
}
