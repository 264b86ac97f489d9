namespace RepsAndRunway.Content;

/// <summary>Carries the gym's camera up and back while the decor view is open, until the whole room is in sight.</summary>
public sealed class RoomOverview : Component
{
    private const float Seconds = .7f, Distance = 1.82f, Overlook = 15;

    private static readonly Vector3 Shift = new(.08f, -.66f, -.6f);

    private float progress;

    protected override void OnUpdate()
    {
        progress = Math.Clamp(progress + (DecorManager.IsShowRoomDecor ? Time.Delta : -Time.Delta) / Seconds, 0, 1);
        float share = Ease.InOutSine.At(progress);
        Owner.LocalScale = new Vector3(float.Lerp(1, Distance, share));
        Owner.LocalAngles = new Vector3(-Overlook * share, 0, 0);
        Owner.LocalPosition = Shift * share;
        Furniture.Recede(1 - share);
    }
}
