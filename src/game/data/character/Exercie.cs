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

/// <summary>The condition that another exercise has reached a level.</summary>
public sealed class RuleUnlock
{
    public int idExercieCondition;
    public int levelExercieCondition;

    /// <summary>The result of the last check.</summary>
    public bool isUnlock;

    public bool CheckUnlock(int level) => isUnlock = level >= levelExercieCondition;
}
