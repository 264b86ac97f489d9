namespace RepsAndRunway.Playtest;

/// <summary>One thing that the player of a career does. A habit may read the game's state, but acts only through the pointer.</summary>
internal interface IHabit
{
    /// <summary>Does the thing if now is the time for it, and says whether it was.</summary>
    bool TryAct();
}
