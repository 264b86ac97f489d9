namespace RepsAndRunway.Content;

/// <summary>
/// The measurements of the stage, whose top is y = 0. It runs along +z from the backdrop, over a round floor at the origin where the
/// contestants line up and fight, to its head before the judges.
/// </summary>
public static class Runway
{
    public const float BackZ = -6.8f, EntranceZ = -4.75f, HeadZ = 11.4f;
    public const float HalfWidth = 1.5f, RoundRadius = 2.45f, HeadRadius = 1.75f, HallFloorY = -.85f;

    /// <summary>How far either contestant keeps from the middle.</summary>
    public const float Lane = .8f;

    /// <summary>
    /// Where the player's walk opens each choice. With the shipped times they are reached after 0.3, 4.2 and 8.1 seconds of twelve,
    /// which leaves a moment between one choice and the next, and before the judging.
    /// </summary>
    public static readonly ImmutableArray<float> BoardsZ = [.4f, 4.1f, 7.8f];

    /// <summary>The player's x on the way down.</summary>
    public static float PlayerXAt(float z) => -Lane * (1 - z / HeadZ);
}
