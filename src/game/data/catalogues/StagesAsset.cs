/*
 * Builds one row per scene name and picks stages by index or at random. Both picks go through
 * UnlockAndSelect, so asking for a stage also unlocks it and makes it current.
 */
namespace RepsAndRunway.Game;

/// <summary>The stages of a level-based mode. The gym has none, and nothing of this is saved.</summary>
public sealed class StagesAsset : BaseAsset<StageData>
{
    /// <summary>The names of the stages' scenes.</summary>
    public string[] allSceneStages = [];

    /// <summary>
    /// Copies only stages that are unlocked or partly paid, so the list can be shorter than the
    /// catalogue and positions in the two need not match.
    /// </summary>
    public List<StageSaveData> stageSaveList =>
    [
        .. list.Where(HasProgress).Select(stage => new StageSaveData
        {
            totalComplete = stage.totalComplete,
            totalFail = stage.totalFail,
            totalPlay = stage.totalPlay,
            totalReborn = stage.totalReborn,
            totalRestart = stage.totalRestart,
            totalTimePlay = stage.totalTimePlay,
            process = stage.process,
            processIndex = stage.processIndex,
            score = stage.score,
            star = stage.star,
            combo = stage.combo,
            time = stage.time,
        }),
    ];

    /// <summary>
    /// With no stage at that index the selection stays, and the current stage is returned instead
    /// of null.
    /// </summary>
    public StageData? GetStageByIndex(int index) => UnlockAndSelect(list.Find(stage => stage.index == index));

    public StageData? GetRandom()
    {
        StageData? stage = AnyItem();
        // An empty catalogue gives null here, which the conditional assignment skips.
        stage?.processIndex = 0;
        return UnlockAndSelect(stage);
    }

    public override void ResetData()
    {
        base.ResetData();
        foreach (StageData stage in list)
        {
            stage.totalComplete = stage.totalFail = stage.totalPlay = stage.totalReborn = stage.totalRestart = 0;
            stage.process = stage.score = stage.star = stage.combo = 0;
            stage.totalTimePlay = 0;
            stage.time = 0;
        }
    }

    /// <summary>
    /// Clearing first keeps a second call from doubling the rows. Names count from 1 and indexes
    /// from 0, so the first scene becomes "Stage 1" with index 0.
    /// </summary>
    public void AddAllStages()
    {
        list.Clear();
        AddRows(list, allSceneStages.Length, i => new() { name = $"Stage {i + 1}", id = allSceneStages[i], index = i }, "AddAllStages");
    }
}
