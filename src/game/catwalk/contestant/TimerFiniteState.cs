namespace RepsAndRunway.Game;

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
