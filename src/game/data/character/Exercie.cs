namespace RepsAndRunway.Game;

/// <summary>One exercise of one character. Its last level is the last entry of <see cref="upgradeCode"/>.</summary>
public sealed class Exercie : ExerciseSave
{
    public required string name;
    public AnimType animType;

    /// <summary>The price of the next upgrade at each level.</summary>
    public List<double> upgradeCode = [];

    /// <summary>The income per second at each level.</summary>
    public List<double> incomeCode = [];

    public RuleUnlock[] ruleUnlocks = [];

    public bool IsMaxed => levelUpgrade >= upgradeCode.Count - 1;

    /// <summary>The share of its levels that has been bought.</summary>
    public float Progress => (float)levelUpgrade / upgradeCode.Count;

    /// <summary>What makes the gym character do this exercise at the pace of its level.</summary>
    public MessagerExercie ToMessage() => new() { animType = animType, speedAnim = Progress };
}
