/*
 * Shows the exercise of the area whose turn it is and sells one level of it per click. A purchase
 * takes the coins, moves the turn on, raises the level and redraws the panel for the next area.
 * The turn is kept only in exerciseGroupIndex, from which exerciseType and currEx are worked out
 * afresh at each read.
 */
namespace RepsAndRunway.Game;

/// <summary>A panel that sells a level of each body area in turn, for coins.</summary>
public sealed class UIUpgrade : Component
{
    private int exerciseGroupIndex;

    /// <summary>The areas, in the order of their turns.</summary>
    public required IReadOnlyList<ExerciseType> exerciseGroup { get; init; }

    public required Image imgIcon { get; init; }

    public required Image imgIconBackground { get; init; }

    public required Color armExColor { get; init; }

    public required Color legExColor { get; init; }

    public required Color bodyExColor { get; init; }

    public required Label txtName { get; init; }

    public required Label txtLevel { get; init; }

    public required Label txtHealth { get; init; }

    public required Label txtPower { get; init; }

    public required Label txtPrice { get; init; }

    /// <summary>
    /// The index only grows and is wrapped here: with three areas, index 4 gives the second. An
    /// empty list would throw on the remainder.
    /// </summary>
    private ExerciseType exerciseType => exerciseGroup[exerciseGroupIndex % exerciseGroup.Count];

    private ExerciseData currEx => DataManager.ExercisesAsset.FurthestUnlocked(exerciseType);

    public void FillData()
    {
        var shown = currEx;
        imgIconBackground.Color = exerciseType switch
        {
            ExerciseType.Arm => armExColor,
            ExerciseType.Leg => legExColor,
            _ => bodyExColor,
        };
        imgIcon.Sprite = shown.Picture(DataManager.CharacterAsset);
        txtName.Text = shown.name?.ToUpperInvariant() ?? "";
        txtLevel.Text = $"LVL {shown.level}";
        txtHealth.Text = WithGain(shown.GetHealth(), shown.health);
        txtPower.Text = WithGain(shown.GetPower(), shown.power);
        txtPrice.Text = $"{shown.priceUpgrate}";
    }

    public void Ins_BtnUpgradeClick()
    {
        // Held in a local, because currEx means the next area's exercise once the index has moved.
        var bought = currEx;
        if (CoinManager.totalCoin < bought.priceUpgrate)
        {
            UIToast.ShowNotice("Not Enough Gold!!!");
            return;
        }

        CoinManager.Add(-bought.priceUpgrate);
        exerciseGroupIndex++;
        DataManager.ExercisesAsset.UpgradeLevel(bought);
        FillData();
    }

    /// <summary>
    /// The gain is a share of the first level's value, so it stays the same at every level: 10 at a
    /// share of 0.5 shows +5.
    /// </summary>
    private static string WithGain(float present, float atFirstLevel) => FormattableString.Invariant(
        $"+{present} <color=green>(+{atFirstLevel * DataManager.ExercisesAsset.upgradeStatsPercent})</color>");
}
