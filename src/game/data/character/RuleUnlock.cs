namespace RepsAndRunway.Game;

/// <summary>The condition that another exercise has reached a level.</summary>
public sealed class RuleUnlock
{
    public int idExercieCondition;
    public int levelExercieCondition;

    /// <summary>The result of the last check.</summary>
    public bool isUnlock;

    public bool CheckUnlock(int level) => isUnlock = level >= levelExercieCondition;
}
