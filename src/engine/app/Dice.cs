namespace RepsAndRunway.Engine;

/// <summary>The game's randomness, seeded by the host so that a run can be repeated.</summary>
public static class Dice
{
    private static Random random
    {
        get => RandomSlot.Value;
        set => RandomSlot.Value = value;
    }

    private static readonly RunLocal<Random> RandomSlot = new(() => new(0));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int min, int end) => end > min ? random.Next(min, end) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    internal static void Seed(int seed) => random = new Random(seed);
}
