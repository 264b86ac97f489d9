namespace OstrelLibrary;

/// <summary>Jitters its object about the place where it was created. Every shake goes to the shaker that was created last.</summary>
public sealed class CameraShaker : Component
{
    private static CameraShaker? instance
    {
        get => InstanceSlot.Value;
        set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<CameraShaker?> InstanceSlot = new();

    private float remainingShakeTime;
    private Vector3 originalPosition;

    public float shakeStrength { get; set; } = .25f;

    public static void Shake(float time, float strength)
    {
        if (instance is not null)
            (instance.remainingShakeTime, instance.shakeStrength) = (time, strength);
    }

    public void Shake(float time) => Shake(time, shakeStrength);

    protected override void OnCreate() => (instance, originalPosition) = (this, Owner.LocalPosition);

    protected override void OnUpdate()
    {
        if (remainingShakeTime <= 0)
            return;
        remainingShakeTime -= Time.Delta;
        Owner.LocalPosition = remainingShakeTime > 0 ? originalPosition + Dice.InsideUnitSphere() * shakeStrength : originalPosition;
    }
}
