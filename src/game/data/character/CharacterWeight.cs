namespace RepsAndRunway.Game;

/// <summary>One step on the way down to the goal weight, reached after <see cref="ruleUpgrade"/> upgrades.</summary>
public sealed class CharacterWeight : WeightSave
{
    public float weight;
    public int ruleUpgrade;

    public bool IsReached => countUpgrade >= ruleUpgrade;
}
