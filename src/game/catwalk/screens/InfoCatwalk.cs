/*
 * Writes a contestant's name, weight and points into labels; the weight arrives already formatted,
 * and the speed line is the same fixed text for both contestants.
 */
namespace RepsAndRunway.Game;

/// <summary>The card that introduces a contestant.</summary>
public sealed class InfoCatwalk : Component
{
    public required Label txtName { get; init; }
    public required Label txtWeight { get; init; }
    public required Label txtSpeed { get; init; }
    public required Label txtOutfit { get; init; }

    public void FillData(string name, string weight, int weightPoints, int outfitPoints)
    {
        txtName.Text = name;
        txtWeight.Text = $"{weight}\n({weightPoints} point)";
        txtSpeed.Text = "x2 - x1";
        txtOutfit.Text = $"{outfitPoints} point";
    }
}
