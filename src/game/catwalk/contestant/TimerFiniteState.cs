namespace RepsAndRunway.Game;

/// <summary>A state of an actor that announces its beginning and its end.</summary>
public class CharacterFinitState(Character character, FiniteStateMachine machine) : FiniteState(character.Owner, machine)
{
    public Character character { get; } = character;

    public override void Enter(object? data) => character.PostEvent(EventID.OnFSMStateEnter, this);

    public override void Exit() => character.PostEvent(EventID.OnFSMStateExit, this);
}

/// <summary>Is done, once, on the first frame by which the frames before it have added up to its time.</summary>
public class TimerFiniteState(Character character, FiniteStateMachine machine, float time) : CharacterFinitState(character, machine)
{
    private bool isTimeOut;

    public float totalTime { get; set; } = time;
    public float elapsedTime { get; protected set; }
    public float process => Math.Clamp(elapsedTime / (totalTime > 0 ? totalTime : 1), 0, 1);

    public override void Enter(object? data)
    {
        base.Enter(data);
        isTimeOut = false;
    }

    public override void DoUpdate()
    {
        if (isTimeOut)
            return;
        if (elapsedTime >= totalTime)
        {
            isTimeOut = true;
            OnDone();
            return;
        }

        character.PostEvent(EventID.OnFSMStateUpdate, new MessageFSMUpdate(this, process, elapsedTime, totalTime));
        elapsedTime += Time.Delta;
    }
}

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
