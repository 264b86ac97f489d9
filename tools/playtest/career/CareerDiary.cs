using System.Collections.Concurrent;

namespace RepsAndRunway.Playtest;

/// <summary>The figures of a career. Times are the player's, so they include videos and contests.</summary>
public sealed class CareerDiary
{
    private readonly CareerPlan plan;
    private readonly ConcurrentQueue<string> errors = [];
    private int upgrades, diamonds;
    private double lastUpgrade, wait;

    internal CareerDiary(CareerPlan plan)
    {
        this.plan = plan;
        Log.Written += (kind, line) =>
        {
            if (kind == LogKind.Error)
                errors.Enqueue(line);
        };
    }

    /// <summary>Tells the level as <see cref="Level"/> does.</summary>
    public event Action<int>? LevelReached;

    public static TimeSpan Played => TimeSpan.FromSeconds(Time.RealElapsed);

    /// <summary>As the level bar shows it; one more than the last when all are passed.</summary>
    public int Level { get; private set; } = 1;

    /// <summary>The most time spent tapping, with nothing to buy, between two upgrades of an exercise.</summary>
    public double LongestWaitSeconds { get; private set; }

    public int DiamondsEarned { get; private set; }

    public IReadOnlyCollection<string> Errors => errors;

    internal double SecondsSinceUpgrade => Time.RealElapsed - lastUpgrade;

    internal void NoteWait(double seconds) => LongestWaitSeconds = Math.Max(LongestWaitSeconds, wait += seconds);

    internal void Update()
    {
        var character = DataManager.CharacterAsset;

        // Counted over both characters, so that switching between them is not taken for progress.
        int bought = DataManager.instance!.characterAsset.countUpgrade + DataManager.instance.characterAssetBoy.countUpgrade;
        if (bought != upgrades)
            (upgrades, lastUpgrade, wait) = (bought, Time.RealElapsed, 0);

        DiamondsEarned += Math.Max(character.diamond - diamonds, 0);
        diamonds = character.diamond;

        while (Level <= plan.Character.Levelplayer)
        {
            Level++;
            LevelReached?.Invoke(Level);
        }
    }
}
