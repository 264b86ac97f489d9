namespace RepsAndRunway.Playtest;

/// <summary>One measurement of the bench. Every class of this kind is run: <c>TripsTrial</c> is "trips".</summary>
internal interface ITrial
{
    /// <summary>Prints its figures. It has the process to itself, and the sandbox holds a mid-career save with a furnished room.</summary>
    void Run(Sandbox sandbox);
}
