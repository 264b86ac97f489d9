namespace RepsAndRunway.Game;

/// <summary>Holds one of the winner's two poses for a time.</summary>
public sealed class FinishCatwalkFiniteState(Character character, FiniteStateMachine machine, float time)
    : TimerFiniteState(character, machine, time)
{
    private const int Variants = 2;

    public override void Enter(object? data)
    {
        base.Enter(data);
        character.SetAnimationFloat(CatwalkPose.Win, Dice.Range(0, Variants));
        character.TriggerAnimation(CatwalkPose.Finish);
    }
}
