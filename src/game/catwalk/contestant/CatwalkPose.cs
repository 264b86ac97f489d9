namespace RepsAndRunway.Game;

/// <summary>What a contestant's animator must answer to.</summary>
public static class CatwalkPose
{
    // Triggers. "Idle" is the pose for the judges.
    public const string IdleStop = "Idle Stop", Walking = "Walking", Idle = "Idle", Kick = "Mma Kick", Death = "Death";
    public const string Finish = "Finish", Victory = "Victory";

    // The floats that choose a variant of those last two.
    public const string Win = "Win", VictoryType = "VictoryType";
}
