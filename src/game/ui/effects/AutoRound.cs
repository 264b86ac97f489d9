namespace RepsAndRunway.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class AutoRound : Component
{
    public bool isRound { get; set; }

    /// <summary>In degrees a second.</summary>
    public float speed { get; set; }

    public Vector3 velocity { get; set; } = -Vector3.UnitY;

    protected override void OnUpdate()
    {
        if (isRound)
            Owner.Rotate(velocity * speed * Time.Delta);
    }
}
