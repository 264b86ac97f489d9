namespace RepsAndRunway.Game;

/// <summary>Joins the shared curves of exercises.json to the names and animations of girl.json or boy.json.</summary>
/// <param name="baseIncome">Stands in for the income of an exercise before the first.</param>
/// <param name="firstPrice">The first exercise is paid for by tapping, so it has a price curve of its own, starting here.</param>
/// <param name="firstPriceGrowth">What each level multiplies that price by.</param>
/// <param name="curves">One for each exercise, in order.</param>
internal sealed record ExerciseTable(double baseIncome, double firstPrice, double firstPriceGrowth, List<ExerciseCurve> curves)
{
    internal sealed record Routine(List<Move> exercises);

    internal sealed record Move(string name, AnimType animType);

    public static ExerciseTable Read()
    {
        var table = new Table("exercises");
        var read = table.Read<ExerciseTable>();
        table.Require(read.baseIncome >= 10, "$.baseIncome", "must be at least 10, or the first upgrade earns nothing");
        table.Require(read.firstPrice is > 0 and <= 100, "$.firstPrice", "must be within a new player's 100");
        table.Require(read.curves.Count == Columns.ExerciseCount, "$.curves", "must hold twelve exercises");
        table.RequireEach(read.curves, curve => curve.levels > 2, "$.curves[].levels", "must be at least 3");
        table.RequireEach(read.curves, curve => curve.growth >= 1, "$.curves[].growth", "must be at least 1");
        table.RequireEach(
            read.curves.Index(), row => row.Index == 0 || row.Item.opensAt < read.curves[row.Index - 1].levels,
            "$.curves[].opensAt", "is a level the previous exercise never reaches");
        return read;
    }

    public List<Exercie> Build(Gender gender)
    {
        var table = new Table(gender.Folder());
        List<Move> moves = table.Read<Routine>().exercises;
        table.Require(moves.Count == curves.Count, "$.exercises", "must name one exercise for each curve in exercises.json");

        List<Exercie> exercises = [];
        foreach (var (id, curve) in curves.Index())
        {
            double previousIncome = id == 0 ? baseIncome : exercises[^1].incomeCode[^1];
            exercises.Add(new()
            {
                id = id,
                name = moves[id].name,
                animType = moves[id].animType,
                incomeCode = curve.Incomes(previousIncome),
                upgradeCode = id == 0 ? FirstPrices(curve.levels) : curve.Prices(previousIncome),
                ruleUnlocks = id == 0 ? [] : [new() { idExercieCondition = id - 1, levelExercieCondition = curve.opensAt }],
            });
        }

        return exercises;
    }

    private List<double> FirstPrices(int levels) =>
        [.. Enumerable.Range(0, levels).Select(level => Math.Round(firstPrice * Math.Pow(firstPriceGrowth, level)))];
}
