namespace RepsAndRunway.Game;

/// <summary>One exercise of one character. Its last level is the last entry of <see cref="upgradeCode"/>.</summary>
public sealed class Exercie : ExerciseSave
{
    public required string name;
    public required Sprite icon;
    public AnimType animType;

    /// <summary>The price of the next upgrade at each level.</summary>
    public List<double> upgradeCode = [];

    /// <summary>The income per second at each level.</summary>
    public List<double> incomeCode = [];

    public RuleUnlock[] ruleUnlocks = [];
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
