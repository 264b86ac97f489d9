namespace RepsAndRunway.Game;

/// <summary>One reward of a weight milestone.</summary>
public sealed record BonusDisplay(SceneObject Root, Label Amount)
{
    public void Show(string amount) => (Root.Active, Amount.Text) = (true, amount);
}
