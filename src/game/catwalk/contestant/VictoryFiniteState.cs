/*
 * Announces the state through the base class, then sets a random victory type before firing the
 * trigger, so the type is in place first.
 */
namespace RepsAndRunway.Game;

/// <summary>Celebrates until another state is entered.</summary>
public sealed class VictoryFiniteState(Character character, FiniteStateMachine machine) : CharacterFinitState(character, machine)
{
    private const int Variants = 12;

    public override void Enter(object? data)
    {
        base.Enter(data);
        character.SetAnimationFloat(CatwalkPose.VictoryType, Dice.Range(0, Variants));
        character.TriggerAnimation(CatwalkPose.Victory);
    }
}
