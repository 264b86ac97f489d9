namespace RepsAndRunway.Game;

/// <summary>The exercise statistics, in three body areas. Mastering one exercise opens the next of its area.</summary>
public sealed class ExercisesAsset : BaseAsset<ExerciseData>
{
    private const float ExerciseSeconds = 30;

    public float defaultHealth = 5;
    public float defaultPower = 5;
    public int defaultPrice = 1000;
    public int upScale = 2;
    public float upgradeStatsPercent = .1f;
    public float upgradeTimePercent = .05f;
    public int upgradeLevelMax = 5;

    /// <summary>By gender, what the picture of each row shows the character doing, in the order of the rows.</summary>
    public Dictionary<Gender, AnimType[]> pictured = [];

    /// <summary>The names of the animation clips that the rows of each area are built from.</summary>
    public string[] allArmAnim = [], allLegAnim = [], allBodyAnim = [];

    /// <summary>Finds an exercise and unlocks it.</summary>
    public ExerciseData? GetExerciseByIndex(int index)
    {
        ExerciseData? exercise = list.Find(each => each.index == index);
        exercise?.isUnlocked = true;
        return exercise;
    }

    /// <summary>The first exercise of an area is unlocked from the start, so there always is one.</summary>
    public ExerciseData FurthestUnlocked(ExerciseType area) =>
        list.Where(each => each.exerciseType == area && each.isUnlocked).MaxBy(each => each.index)!;

    public void UpgradeLevel(ExerciseData ex)
    {
        if (ex.level < upgradeLevelMax)
        {
            ex.level++;
        }
        else if (list.Where(each => each.exerciseType == ex.exerciseType && !each.isUnlocked).MinBy(each => each.index) is { } next)
        {
            UnlockAndSelect(next);
        }
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllExercises();
    }

    /// <summary>Empties the list, ready for each area to be added.</summary>
    public void AddAllExercises() => list.Clear();

    public void AddAllExercises(
        string[] clips, ExerciseType eType, float healthScale, float powerScale, float priceScale, int incomeDefault)
    {
        AddRows(list, clips.Length, Build, nameof(AddAllExercises));

        ExerciseData Build(int i)
        {
            float scale = MathF.Pow(upScale, i);
            return new()
            {
                name = clips[i].Replace('_', ' '),
                id = clips[i],
                index = list.Count,
                isUnlocked = i == 0,
                unlockType = UnlockType.Gold,
                exerciseType = eType,
                time = ExerciseSeconds,
                pictured = pictured.ToDictionary(each => each.Key, each => each.Value[list.Count]),
                priceUpgrate = (int)MathF.Floor(defaultPrice * (int)scale * priceScale),
                health = defaultHealth * scale * healthScale,
                power = defaultPower * (int)scale * powerScale,
                income = incomeDefault + i * upgradeLevelMax,
            };
        }
    }
}
