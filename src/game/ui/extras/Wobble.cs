namespace RepsAndRunway.Game;

/// <summary>Makes the model it is on slosh like a liquid when it is moved or turned.</summary>
public sealed class Wobble : Component
{
    // How much a turn, in degrees, counts beside a speed.
    private const float TurnWeight = .2f;

    private float time = .5f;
    private Vector3 lastPos, lastRot;
    private float wobbleAmountToAddX, wobbleAmountToAddZ;

    /// <summary>The most that one frame's move adds.</summary>
    public float MaxWobble { get; set; } = .03f;

    /// <summary>Swings a second.</summary>
    public float WobbleSpeed { get; set; } = 1;

    public float Recovery { get; set; } = 1;

    protected override void OnUpdate()
    {
        // A frame of no length has no speed.
        if (Time.Delta <= 0)
            return;
        time += Time.Delta;
        float kept = Math.Max(0, 1 - Time.Delta * Recovery);
        (wobbleAmountToAddX, wobbleAmountToAddZ) = (wobbleAmountToAddX * kept, wobbleAmountToAddZ * kept);

        float swing = MathF.Sin(MathF.Tau * WobbleSpeed * time);
        var material = ((Model)Owner).OwnMaterial();
        material.SetFloat(Material.WobbleX, wobbleAmountToAddX * swing);
        material.SetFloat(Material.WobbleZ, wobbleAmountToAddZ * swing);

        var (position, rotation) = (Owner.Position, Owner.GetRotation());
        Vector3 velocity = (lastPos - position) / Time.Delta, angularVelocity = rotation - lastRot;
        wobbleAmountToAddX += Push(velocity.X, angularVelocity.Z);
        wobbleAmountToAddZ += Push(velocity.Z, angularVelocity.X);
        (lastPos, lastRot) = (position, rotation);
    }

    private float Push(float speed, float turn) => Math.Clamp(speed + turn * TurnWeight, -1, 1) * MaxWobble;
}
