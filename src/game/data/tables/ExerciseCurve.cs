namespace RepsAndRunway.Game;

/// <summary>
/// The prices and incomes of one exercise, as a few parameters. Both characters share them. Each exercise is scaled from the last
/// income of the one before it, so changing a growth moves everything after it too.
/// </summary>
/// <param name="levels">How many levels it has, the untrained one included.</param>
/// <param name="growth">How many times over it multiplies the previous exercise's last income.</param>
/// <param name="firstWait">The first upgrade's price, in seconds of income.</param>
/// <param name="lastWait">The last upgrade's price, in seconds of income.</param>
/// <param name="opensAt">The level the previous exercise must have reached, counted from 0.</param>
/// <param name="contests">The contests that must have been finished. Only the last four exercises can ask for any.</param>
internal sealed record ExerciseCurve(
    int levels, double growth, double firstWait = 0, double lastWait = 0, int opensAt = 0, int contests = 0)
{
    /// <summary>Over its first levels an exercise's income climbs in equal steps, to catch up with the one before it.</summary>
    private const int WarmUpLevels = 10;

    /// <summary>Holds one entry more than there are levels, a repeat of the last, so a finished exercise pays what it shows.</summary>
    public List<double> Incomes(double previousIncome) =>
        [.. Enumerable.Range(0, levels + 1).Select(level => Math.Round(IncomeAt(Math.Min(level, levels - 1), previousIncome)))];

    public List<double> Prices(double previousIncome) =>
        [.. Enumerable.Range(0, levels).Select(level => Math.Round(PriceAt(level, previousIncome)))];

    private double PriceAt(int level, double previousIncome) =>
        double.Lerp(firstWait, lastWait, level / (levels - 1.0)) * Math.Max(IncomeAt(level, previousIncome), previousIncome);

    private double IncomeAt(int level, double previousIncome) =>
        previousIncome / WarmUpLevels * Math.Min(level, WarmUpLevels) * Math.Pow(growth, (level - 1.0) / (levels - 2));
}
