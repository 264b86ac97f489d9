namespace RepsAndRunway.Playtest;

/// <summary>What the monkey has done over all its runs: the counts, and the last steps for when something fails.</summary>
public sealed class Trail
{
    private const int RememberedSteps = 40;

    private readonly Queue<string> steps = [];

    /// <summary>Played so far.</summary>
    public double Seconds { get; private set; }

    public int Presses { get; internal set; }

    public int Restarts { get; internal set; }

    /// <summary>How often it has found its way back to the gym.</summary>
    public int Returns { get; internal set; }

    public IReadOnlyCollection<string> LastSteps => steps;

    internal void Follow(Player player) => player.Stepped += () => Seconds += player.FrameSeconds;

    internal void Note(string step)
    {
        steps.Enqueue($"{Seconds,8:0.00} s  {step}");
        if (steps.Count > RememberedSteps)
            steps.Dequeue();
    }

    internal void NotePress(string step)
    {
        Presses++;
        Note(step);
    }
}
