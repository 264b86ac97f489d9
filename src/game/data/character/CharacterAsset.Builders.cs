/*
 * Fills the character's tables: weight steps and upgrade tracks from formulas, exercise costs,
 * incomes and level rows from sheet text. InitExList gives the exercises empty lists, to which the
 * two column fillers only append, so it belongs before a refill; otherwise old numbers stay in
 * front. Level rows are instead updated in place. Cells are parsed with the invariant culture, so
 * a decimal point reads the same on every machine.
 */
using System.Globalization;

namespace RepsAndRunway.Game;

// The tables that follow from fixed formulas, and those that can be filled from a designer's sheets.
public sealed partial class CharacterAsset
{
    private const int WeightSteps = 500, TrackRows = 100, VideoRowEvery = 3;
    private const double FirstTrackPrice = 2000;

    /// <summary>The level rows from which figures 1 to 4 are shown.</summary>
    private static readonly ImmutableArray<int> FigureRows = [15, 26, 32, 39];

    /// <summary>The position in <see cref="bandFigures"/> of the figure that belongs to a level row.</summary>
    public static int FigureOfLevel(int row) => FigureRows.Count(first => row >= first);

    /// <summary>Appends a sheet column's numbers. Its first cell is the header, and "x" marks a cell as unused.</summary>
    public static void FillData(List<string> columnsData, List<double> columnsEx) =>
        columnsEx.AddRange(columnsData.Skip(1).Where(cell => cell is not ("x" or "")).Select(Parse<double>));

    /// <summary>
    /// Positions become ids here, and exercises past Columns.ExerciseCount keep their id and lists.
    /// </summary>
    public void InitExList()
    {
        foreach (var (position, exercise) in exercieList.Take(Columns.ExerciseCount).Index())
        {
            exercise.id = position;
            exercise.upgradeCode = [];
            exercise.incomeCode = [];
        }
    }

    public void FillAllDataCost(Root root) => FillColumns(root, exercise => exercise.upgradeCode);

    public void FillAllDataIncome(Root root) => FillColumns(root, exercise => exercise.incomeCode);

    public void FillAllDataLevel(Levels groupLevel)
    {
        foreach (var (row, cells) in groupLevel.levels.Index())
        {
            // Rows come in order, so adding one when the row equals the count is enough to make
            // the index in FillLevel valid.
            if (row == PlayerLevelList.Count)
                PlayerLevelList.Add(new());

            FillLevel(row, cells);
        }
    }

    /// <summary>The weight steps: 0.1 kg for every six or seven upgrades, the first a little sooner.</summary>
    public void FillDataProgress()
    {
        float weight = StartWeight;
        characterWeight = [new() { weight = weight }];
        for (int row = 1; row < WeightSteps; row++)
        {
            // Rounding to whole tenths at each step keeps float error from piling up over the
            // rows: 80 gives 79.9, then 79.8.
            weight = MathF.Round((weight - .1f) * 10) * .1f;
            // Row 1 needs 4 upgrades, row 2 needs 6, row 3 needs 7, and then 6 and 7 alternate.
            characterWeight.Add(new() { id = row, weight = weight, ruleUpgrade = row == 1 ? 4 : row % 2 == 0 ? 6 : 7 });
        }
    }

    public void FillDataUpgrade()
    {
        // Growth is recomputed as half the new value, not carried on: 100 and 50 lead to 150 and
        // 75, then 225 and 112.
        itemUpgrades[ItemUpgrade.TapTrack].upgrades = Track(
            value: 100, growth: 50, priceFactor: 2, videoCost: 0,
            next: (value, _) => (Round(value * 1.5f, 0), Round(value * 1.5f * .5f, 0)));
        // Each row adds the previous growth, which itself rises by 1: 60, 66, 73, 81.
        itemUpgrades[ItemUpgrade.OfflineTimeTrack].upgrades = Track(
            value: 60, growth: 6, priceFactor: 1.9, videoCost: 1,
            next: (value, growth) => (Round(value + growth, 0), Round(growth + 1, 0)));
        // One decimal is kept because growth rises by .1: 10, 11.1, 12.3.
        itemUpgrades[ItemUpgrade.OfflineValueTrack].upgrades = Track(
            value: 10, growth: 1, priceFactor: 1.9, videoCost: 1,
            next: (value, growth) => (Round(value + growth + .1f, 1), Round(growth + .1f, 1)));
    }

    /// <summary>
    /// Row 0 is free and holds the starting values; each later row takes its values from the one
    /// before through next.
    /// </summary>
    private static List<Upgrade> Track(
        float value, float growth, double priceFactor, double videoCost, Func<float, float, (float Value, float Growth)> next)
    {
        List<Upgrade> rows = [new(0, UpgradeType.Money, 0, value, growth)];
        double price = FirstTrackPrice;
        for (int id = 1; id < TrackRows; id++)
        {
            (value, growth) = next(value, growth);
            // Every third row is paid by video and leaves the price alone, so the money rows
            // continue unbroken: with factor 2, rows 1 to 4 cost 2000, 4000, a video, 8000.
            if (id % VideoRowEvery == 0)
            {
                rows.Add(new(id, UpgradeType.Reward, videoCost, value, growth));
            }
            else
            {
                rows.Add(new(id, UpgradeType.Money, price, value, growth));
                // Raised only after the row is added, so that row 1 still costs the first price.
                price = Math.Round(price * priceFactor);
            }
        }

        return rows;
    }

    /// <summary>
    /// Halves go to the even neighbour, so 112.5 becomes 112.
    /// </summary>
    private static float Round(float value, int decimals) => (float)Math.Round((double)value, decimals);

    private static T Parse<T>(string cell)
        where T : IParsable<T> => T.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>
    /// Pairs columns with exercises by position and stops at the shorter of the two, so the sheet's
    /// column order must match exercieList.
    /// </summary>
    private void FillColumns(Root root, Func<Exercie, List<double>> target)
    {
        foreach (var (column, exercise) in root.columns.OfExercises().Zip(exercieList))
            FillData(column, target(exercise));
    }

    /// <summary>
    /// Expects the row to exist already. A reward or bonus word that matches no case leaves that
    /// part of the level as it was, while a matched one with a non-numeric cell throws.
    /// </summary>
    private void FillLevel(int row, Level cells)
    {
        PlayerLevel level = PlayerLevelList[row];
        level.id = row;
        level.ruleLevelPass = Parse<int>(cells.values);
        switch (cells.typerewad)
        {
            case "Money":
                (level.typeLevelReward, level.multi) = (TypeLevelReward.Money, Parse<int>(cells.incomemulti));
                break;
            case "Diamond":
                (level.typeLevelReward, level.value) = (TypeLevelReward.Diamond, Parse<int>(cells.valuediamond));
                break;
        }

        switch (cells.bonustype)
        {
            // The cell holds a whole percentage, stored as a fraction: 25 becomes .25.
            case "Skin":
                (level.bonusType, level.percentshowimgreward) = (BonusType.Skin, Parse<int>(cells.skinpecent) / 100f);
                break;
            case "LossWeight":
                level.bonusType = BonusType.LossWeight;
                // Rows below 15 yield figure 0 and keep the figure they had; row 20 yields 1 and
                // row 26 yields 2.
                level.figure = FigureOfLevel(row) is > 0 and int figure ? figure : level.figure;
                break;
        }
    }
}
