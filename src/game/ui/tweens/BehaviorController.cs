namespace RepsAndRunway.Game;

/// <summary>A component that moves its object by tweens. Moves and scales share one slot, and turns have another.</summary>
public class BehaviorController : Component
{
    // How far in front of and behind the object a collider still counts as being at its place.
    private const float ProbeDepth = 1000;

    private Tween? id;
    private Tween? idrotation;

    public float moveDuration { get; set; } = .1f;

    public Ease easeType { get; set; } = Ease.Linear;

    /// <summary>Takes the slot without stopping what is in it.</summary>
    public void MoveToPos(Vector3 pos, float moveDuration, Action? callBackComplete = null) =>
        id = Owner.TweenLocalPosition(pos, moveDuration).Ease(easeType).OnComplete(callBackComplete);

    /// <summary>To a place in the world.</summary>
    public void MoveUpdate(Vector3 pos, float moveDuration) => Replace(ref id, Owner.TweenPosition(pos, moveDuration));

    /// <summary>Over real seconds.</summary>
    public void MoveUpdateToPos(Vector3 pos, float moveDuration, Action? callBackComplete = null) =>
        Replace(ref id, Owner.TweenLocalPosition(pos, moveDuration)).Unscaled().OnComplete(callBackComplete);

    public void MoveUpdateToPos(Vector3 pos, float moveDuration, Ease tweenType, Action? callBackComplete = null) =>
        Replace(ref id, Owner.TweenLocalPosition(pos, moveDuration)).Ease(tweenType).OnComplete(callBackComplete);

    /// <summary>At an even speed, whatever <paramref name="fall"/> says.</summary>
    public void MoveUpdateToPos(Vector3 pos, float moveDuration, bool fall, Action? callBackComplete = null) =>
        MoveUpdateToPos(pos, moveDuration, Ease.Linear, callBackComplete);

    public void RotationUpdate(Vector3 rot, float? time = null) =>
        Replace(ref idrotation, Owner.TweenLocalRotation(rot, time ?? moveDuration));

    /// <summary>Spins about the object's up axis without end, whatever <paramref name="rot"/> says.</summary>
    public void RotationLoopUpdate(Vector3 rot, float time) =>
        Replace(ref idrotation, Owner.TweenSpin(new Vector3(0, 360, 0), time)).Ease(Ease.Linear).Loops(Tween.Forever);

    public void RotationToAngle(Vector3 rot, float time, Action? callBackComplete = null) =>
        idrotation = Owner.TweenLocalRotation(rot, time).Ease(easeType).OnComplete(callBackComplete);

    public void UpdateValue(float firstValue, float lastValue, Action<float> updateValue) =>
        Tween.Value(firstValue, lastValue, moveDuration, updateValue).On(Owner).Ease(easeType);

    public void StopMove() => id?.Kill();

    public void ScaleUpdate(Vector3 scale, float? moveDuration = null, Action? callBackComplete = null) =>
        Replace(ref id, Owner.TweenScale(scale, moveDuration ?? this.moveDuration)).OnComplete(callBackComplete);

    /// <summary>Reports a collider that covers the object's x and y, at any depth.</summary>
    public void DetectCollision()
    {
        if (Physics.Raycast(new Ray(Owner.Position - Vector3.UnitZ * ProbeDepth, Vector3.UnitZ)) is { } hit)
            OnCollision(hit);
    }

    public virtual void OnCollision(Collider hit) { }

    private Tween Replace(ref Tween? slot, Tween next)
    {
        slot?.Kill();
        return slot = next.Ease(easeType);
    }
}
