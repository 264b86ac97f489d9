namespace RepsAndRunway.Game;

/// <summary>Shows the figures of the frame counter on its object.</summary>
public sealed class FPSDisplay : Component
{
    // Made once, so that showing the rate does not lower it.
    private static readonly ImmutableArray<string> stringsFrom00To99 = [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")];

    public required WorldText highestFPSLabel { get; init; }

    public required WorldText averageFPSLabel { get; init; }

    public required WorldText lowestFPSLabel { get; init; }

    public required WorldText currentFPSLabel { get; init; }

    /// <summary>A figure takes the first colour whose minimum it reaches. Without that, four entries colour the four labels.</summary>
    public FPSColor[] coloring { get; init; } = [];

    public bool updateColor { get; set; } = true;

    private FPSCounter fpsCounter => field ??= Owner.Get<FPSCounter>() ?? Owner.Attach(new FPSCounter());

    protected override void OnCreate()
    {
        if (coloring is [var highest, var average, var lowest, var current, ..])
        {
            (highestFPSLabel.Color, averageFPSLabel.Color) = (highest.color, average.color);
            (lowestFPSLabel.Color, currentFPSLabel.Color) = (lowest.color, current.color);
        }
    }

    protected override void OnLateUpdate()
    {
        Show(highestFPSLabel, fpsCounter.HighestFPS);
        Show(averageFPSLabel, fpsCounter.AverageFPS);
        Show(lowestFPSLabel, fpsCounter.LowestFPS);
        Show(currentFPSLabel, fpsCounter.CurentFPS);
    }

    private void Show(WorldText label, int rate)
    {
        label.Text = stringsFrom00To99[Math.Clamp(rate, 0, stringsFrom00To99.Length - 1)];
        if (!updateColor)
            return;
        foreach (var (color, minimumFPS) in coloring)
        {
            if (rate >= minimumFPS)
            {
                label.Color = color;
                return;
            }
        }
    }

    public readonly record struct FPSColor(Color color, int minimumFPS = 0);
}
